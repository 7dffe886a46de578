/*
 * Draws contact sheets of models, either posed from several sides or clip by clip as strips of
 * frames. Both entry points take their models from Models and put each one in a FigureStudio,
 * which owns the runtime, the camera and the time that passes; a ContactSheet collects the
 * pictures by column and row and is saved once its rows are drawn. A studio keeps its yaw, clip
 * and clock between pictures, so the order of Turn, Play, Run and Take decides what a picture
 * shows.
 */
using Tautline.Content.Figures;

namespace Tautline.Playtest.Shots;

/// <summary>Sheets of the models and of their clips.</summary>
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

    public static void WriteCast(string folder, string? filter)
    {
        foreach (var page in Models(filter).Chunk(ModelsPerSheet))
        {
            using var sheet = new ContactSheet(PortraitYaws.Length + 1, page.Length, PortraitSide);
            foreach (var (row, model) in page.Index())
            {
                using var studio = new FigureStudio(model);
                if (FigureAssets.ClipsOf(model.Name).Values.FirstOrDefault(clip => clip.Name.Contains("Idle")) is { } idle)
                {
                    studio.Play(idle);
                }

                foreach (var (column, yaw) in PortraitYaws.Index())
                {
                    studio.Turn(yaw);
                    studio.Run(seconds: 1);
                    sheet.Put(studio.Take(PortraitSide), column, row);
                }

                // The last column shows the size seen in play, still at the yaw of the last
                // portrait: a span of 3.5 units gives 280 pixels, and from 6 units on the cell's
                // 480 pixels are the limit.
                sheet.Put(studio.Take(Math.Min(PortraitSide, (int)(studio.Span * GamePixelsPerUnit))), PortraitYaws.Length, row);
                sheet.Caption($"{model.Name}, {model.Mesh.Triangles.Length / 3} triangles", row);
            }

            sheet.Save(folder, $"cast-{page[0].Name}");
        }
    }

    public static void WriteClips(string folder, string? modelFilter, string? clipFilter)
    {
        Models(modelFilter).ForEach(model => DrawClips(folder, model, clipFilter));
    }

    static bool Matches(string name, string? filter) => name.Contains(filter ?? "", StringComparison.OrdinalIgnoreCase);

    static List<Model> Models(string? filter) => FigureAssets.Names
        .Where(name => Matches(name, filter))
        .Select(FigureAssets.ModelOf)
        .Where(model => model.Mesh.Positions.Length > 0)
        .ToList();

    static void DrawClips(string folder, Model model, string? filter)
    {
        using var studio = new FigureStudio(model);
        var clips = FigureAssets.ClipsOf(model.Name).Values.Where(clip => Matches(clip.Name, filter));
        // Seventeen clips make sheets of 7, 7 and 3 strips, numbered from 1; a model without a
        // matching clip gets no sheet.
        foreach (var (number, page) in clips.Chunk(StripsPerSheet).Index())
        {
            using var sheet = new ContactSheet(FramesPerStrip + 1, page.Length, FrameSide);
            foreach (var (row, clip) in page.Index())
            {
                DrawStrip(studio, sheet, clip, row);
            }

            sheet.Save(folder, $"clips-{model.Name}-{number + 1}");
        }
    }

    static void DrawStrip(FigureStudio studio, ContactSheet sheet, AnimationClip clip, int row)
    {
        // A looping clip ends where it begins, so its frames stop one interval short of the end,
        // while a clip that plays once also shows its last pose: over 2.1 s the steps are 0.3 s
        // and 0.35 s.
        var interval = clip.Length / (clip.Loops ? FramesPerStrip : FramesPerStrip - 1);
        Start(FacingRight);
        for (var frame = 0; frame < FramesPerStrip; frame++)
        {
            PutFrame(frame, WallAhead);
            studio.Run(interval);
        }

        Start(FacingLeft);
        studio.Run(clip.Length / 2);
        // Facing left, the wall ahead lies on the negative side.
        PutFrame(FramesPerStrip, -WallAhead);
        sheet.Caption($"{clip.Name}, {clip.Length} s", row);

        // A first run lets whatever sways settle behind the figure.
        void Start(float yaw)
        {
            studio.Turn(yaw);
            studio.Play(clip);
            studio.Run(clip.Length);
            studio.Play(clip);
            // Zero seconds still make one step, which lets the restarted clip pose the figure
            // before the first picture.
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
