using Tautline.Content.Figures;
using Tautline.Game;
using Tautline.Game.Characters;
using Tautline.Game.KorOutline;

namespace Tautline.Content.Heroes;

/// <summary>The models of the hero's head decorations.</summary>
public static class Hats
{
    /// <summary>In the order of <see cref="HeadDecorType"/>.</summary>
    static readonly string[] ModelNames = ["hats/crest"];

    /// <summary>Adds every hat, hidden. The hero shows the one that goes with its skin.</summary>
    public static void AddAll(GameObject mount)
    {
        foreach (var (index, modelName) in ModelNames.Index())
        {
            var renderer = mount.AddProp(modelName);
            var hat = renderer.GameObject;
            hat.Add(new MeshOutline());
            hat.Add(new TrailEffect { Enabled = false });
            hat.Add(new HeroHead { type = (HeadDecorType)index, renderer = renderer });
            hat.SetActive(false);
        }
    }
}
