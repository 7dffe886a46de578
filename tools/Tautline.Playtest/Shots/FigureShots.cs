using System.CommandLine;
using Tautline.Content.Figures;

namespace Tautline.Playtest;

/// <summary>The subjects <c>cast</c> and <c>clips</c> of the <c>shots</c> command.</summary>
static class FigureShots
{
    const int PortraitSide = 480;
    const int ModelsPerSheet = 3;
    const int FrameSide = 200;
    const int FramesPerStrip = 7;
    const int StripsPerSheet = 7;

    /// <summary>As in a window of 540 by 960.</summary>
    const float GamePixelsPerUnit = 80;

    /// <summary>Where the hero's surfaces lie when it clings to them.</summary>
    const float WallAhead = 0.22f;
    const float CeilingAbove = 0.6f;

    const float FacingRight = 90;
    const float FacingLeft = -90;

    static readonly float[] PortraitYaws = [FacingRight, 180, FacingLeft];

    public static Command[] Commands()
    {
        var folder = new Argument<string>("DIR");
        var only = new Option<string>("--only") { Description = "Only models whose name holds this text." };
        var clip = new Option<string>("--clip") { Description = "Only clips whose name holds this text." };
        var cast = new Command("cast", "Each model from three sides, and at its size in the game.") { folder, only };
        var clips = new Command("clips", "Each clip as a strip of frames, and one frame facing left.") { folder, only, clip };
        cast.SetAction(line => ShootCast(line.GetRequiredValue(folder), Models(line.GetValue(only))));
        clips.SetAction(line =>
            Models(line.GetValue(only)).ForEach(model => ShootClips(line.GetRequiredValue(folder), model, line.GetValue(clip))));
        return [cast, clips];
    }

    static bool Matches(string name, string? filter) => name.Contains(filter ?? "", StringComparison.OrdinalIgnoreCase);

    static List<Model> Models(string? filter) => FigureAssets.Names
        .Where(name => Matches(name, filter))
        .Select(FigureAssets.ModelOf)
        .Where(model => model.Mesh.Positions.Length > 0)
        .ToList();

    static void ShootCast(string folder, List<Model> models)
    {
        foreach (var page in models.Chunk(ModelsPerSheet))
        {
            using var sheet = new ContactSheet(PortraitYaws.Length + 1, page.Length, PortraitSide);
            foreach (var (row, model) in page.Index())
            {
                using var studio = new FigureStudio(model);
                if (FigureAssets.ClipsOf(model.Name).Values.FirstOrDefault() is { } idle)
                {
                    studio.Play(idle);
                }

                foreach (var (column, yaw) in PortraitYaws.Index())
                {
                    studio.Turn(yaw);
                    studio.Run(seconds: 1);
                    sheet.Put(studio.Take(PortraitSide), column, row);
                }

                sheet.Put(studio.Take(Math.Min(PortraitSide, (int)(studio.Span * GamePixelsPerUnit))), PortraitYaws.Length, row);
                sheet.Caption($"{model.Name}, {model.Mesh.Triangles.Length / 3} triangles", row);
            }

            sheet.Save(folder, $"cast-{page[0].Name}");
        }
    }

    static void ShootClips(string folder, Model model, string? filter)
    {
        using var studio = new FigureStudio(model);
        var clips = FigureAssets.ClipsOf(model.Name).Values.Where(clip => Matches(clip.Name, filter));
        foreach (var (number, page) in clips.Chunk(StripsPerSheet).Index())
        {
            using var sheet = new ContactSheet(FramesPerStrip + 1, page.Length, FrameSide);
            foreach (var (row, clip) in page.Index())
            {
                ShootStrip(studio, sheet, clip, row);
            }

            sheet.Save(folder, $"clips-{model.Name}-{number + 1}");
        }
    }

    static void ShootStrip(FigureStudio studio, ContactSheet sheet, AnimationClip clip, int row)
    {
        var interval = clip.Length / (clip.Loops ? FramesPerStrip : FramesPerStrip - 1);
        Start(FacingRight);
        for (var frame = 0; frame < FramesPerStrip; frame++)
        {
            PutFrame(frame, WallAhead);
            studio.Run(interval);
        }

        Start(FacingLeft);
        studio.Run(clip.Length / 2);
        PutFrame(FramesPerStrip, -WallAhead);
        sheet.Caption($"{clip.Name}, {clip.Length} s", row);

        // A first run lets whatever sways settle behind the figure.
        void Start(float yaw)
        {
            studio.Turn(yaw);
            studio.Play(clip);
            studio.Run(clip.Length);
            studio.Play(clip);
            studio.Run(seconds: 0);
        }

        void PutFrame(int column, float wall)
        {
            sheet.Put(studio.Take(FrameSide), column, row);
            Rule(new(-studio.Span / 2, 0), new(studio.Span / 2, 0));
            if (clip.Name.Contains("Wall"))
            {
                Rule(new(wall, 0), new(wall, 1));
            }

            if (clip.Name.Contains("Ceil"))
            {
                Rule(new(-studio.Span / 2, CeilingAbove), new(studio.Span / 2, CeilingAbove));
            }

            void Rule(Vector2 from, Vector2 to) => sheet.Rule(studio.ToPicture(from), studio.ToPicture(to), column, row);
        }
    }
}
