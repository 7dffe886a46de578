using Tautline.Content.Figures;
using Tautline.Game;
using Tautline.Game.Characters;
using Tautline.Game.KorOutline;

namespace Tautline.Content.Heroes;

/// <summary>The models of the hero's head decorations.</summary>
public static class Hats
{
    /// <summary>In the order of <see cref="HeadDecorType"/>.</summary>
    static readonly string[] Names =
    [
        "crest", "crown", "tricorn", "horned-helmet", "toque", "wizard-hat", "traffic-cone", "headphones",
        "diving-helmet", "propeller-cap", "fox-ears", "ranch-hat", "knight-plume", "antlers", "flower-wreath", "halo",
    ];

    static readonly string[] ModelNames = Array.ConvertAll(Names, name => $"hats/{name}");

    public static IReadOnlyDictionary<string, HeadDecorType> ByName { get; } =
        Names.Index().ToDictionary(hat => hat.Item, hat => (HeadDecorType)hat.Index);

    public static Model ModelOf(HeadDecorType type) => FigureAssets.ModelOf(ModelNames[(int)type]);

    /// <summary>Adds every hat, hidden. Only one that a skin shows is ever set up, outlined or drawn.</summary>
    public static List<Renderer> AddAll(GameObject mount)
    {
        List<Renderer> renderers = [];
        foreach (var (index, modelName) in ModelNames.Index())
        {
            var renderer = mount.AddProp(modelName);
            var hat = renderer.GameObject;
            hat.SetActive(false);
            hat.Add(new MeshOutline());
            hat.Add(new TrailEffect { Enabled = false });
            hat.Add(new HeroHead { type = (HeadDecorType)index, renderer = renderer });
            renderers.Add(renderer);
        }

        return renderers;
    }
}
