using Tautline.Content.Effects;
using Tautline.Content.Levels;
using Tautline.Game.Blocks;

namespace Tautline.Content.Blocks;

/// <summary>The dead zones. Each fills its area to the eye, and kills in a little less, so that a near miss is a miss.</summary>
static class DeadZoneTemplates
{
    const float Forgiveness = 0.07f;

    public static Placer ReadSpikes(AssetNode node) => ReadPointed(node, "Spikes", PointedMeshes.Spikes);

    public static Placer ReadThorns(AssetNode node) => ReadPointed(node, "Thorns", PointedMeshes.Thorns);

    public static Placer ReadWater(AssetNode node) => ReadPool(node, "Water", Liquid.Water);

    public static Placer ReadMelt(AssetNode node) => ReadPool(node, "Melt", Liquid.Melt);

    static Placer ReadPointed(AssetNode node, string name, Func<Vector2, Mesh> build)
    {
        var strip = Strip.Read(node, "facing", "up");
        var mesh = build(strip.Size);
        return (parent, _) => parent.AddChild(name, self =>
        {
            MakeDeadly(self, strip);
            self.ShowInked(mesh);
        });
    }

    static Placer ReadPool(AssetNode node, string name, Liquid liquid)
    {
        var strip = Strip.Of(node.AsArea(), roll: 0);
        return (parent, _) => parent.AddChild(name, self =>
        {
            MakeDeadly(self, strip);
            self.Add(new Pool { Size = strip.Size, Liquid = liquid, Splash = self.AddEffect(liquid.SplashEffect) });
        });
    }

    static void MakeDeadly(GameObject self, Strip strip)
    {
        strip.Place(self);
        self.Layer = Layers.IgnoreRaycast;
        var size = Vector2.Max(strip.Size - new Vector2(2 * Forgiveness), strip.Size / 2);
        self.Add(new BoxCollider { Size = size.WithZ(LevelTemplate.SolidDepth), IsTrigger = true });
        self.Add(new DeadZone());
    }
}
