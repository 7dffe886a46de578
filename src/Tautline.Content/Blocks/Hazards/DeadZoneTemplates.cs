/*
 * Turns level nodes into placers for two sorts of deadly area. Spikes and thorns can face several
 * ways and show an inked mesh, built once on reading; water and melt stay unturned and are left to
 * a Pool component with its own splash effect. Both sorts go through MakeDeadly, which places the
 * object and adds the trigger, so what is shown keeps the full size and only the collider shrinks.
 */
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
        var area = OrientedArea.Read(node, "facing", "up");
        var mesh = build(area.Size);
        return (parent, _) => parent.AddChild(name, self =>
        {
            MakeDeadly(self, area);
            self.ShowInked(mesh);
        });
    }

    static Placer ReadPool(AssetNode node, string name, Liquid liquid)
    {
        var area = OrientedArea.Of(node.AsArea(), roll: 0);
        return (parent, _) => parent.AddChild(name, self =>
        {
            MakeDeadly(self, area);
            self.Add(new Pool { Size = area.Size, Liquid = liquid, Splash = self.AddEffect(liquid.SplashEffect) });
        });
    }

    static void MakeDeadly(GameObject self, OrientedArea area)
    {
        area.Place(self);
        self.Layer = Layers.IgnoreRaycast;
        // Half the size is the least that remains, so a thin area stays deadly: 1 by 0.2 becomes
        // 0.86 by 0.1, not 0.06.
        var size = Vector2.Max(area.Size - new Vector2(2 * Forgiveness), area.Size / 2);
        self.Add(new BoxCollider { Size = size.WithZ(LevelTemplate.SolidDepth), IsTrigger = true });
        self.Add(new DeadZone());
    }
}
