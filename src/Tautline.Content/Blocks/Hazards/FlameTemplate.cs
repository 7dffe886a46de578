using Tautline.Content.Effects;
using Tautline.Content.Levels;
using Tautline.Game.Blocks;

namespace Tautline.Content.Blocks;

/// <summary>Flames: a vent's in a level, or one that something else holds.</summary>
public static class FlameTemplate
{
    const float UsualLength = 1.3f;
    const float VentFlameWidth = 0.5f;
    const float NozzleHeight = 0.2f;

    /// <summary>The shares of a flame's length and width that burn. Its flickering tip and edges do not.</summary>
    const float DeadlyLength = 0.8f;

    const float DeadlyWidth = 0.6f;

    public static Placer Read(AssetNode node)
    {
        var (position, roll, length) = (node["at"].AsVector2(), OrientedArea.ReadRoll(node), node.Float("length", UsualLength));
        if (length <= NozzleHeight)
        {
            throw node.Error($"a flame's length must be above {NozzleHeight}");
        }

        return (parent, _) => parent.AddChild("Vent", self =>
        {
            self.PlaceAt(position.WithZ(0), roll);
            self.AddPart("vent");
            self.AddFlame(length - NozzleHeight, VentFlameWidth).PlaceAt(Vector3.UnitY * NozzleHeight);
        });
    }

    /// <summary>Adds a child that burns from its origin up its own y axis. Deactivating it puts the fire out.</summary>
    /// <param name="zone">The trigger that kills, for a flame that does not lie in the plane of play.</param>
    public static GameObject AddFlame(this GameObject parent, float length, float width, Collider? zone = null)
    {
        return parent.AddChild("Flame", self =>
        {
            self.Layer = Layers.IgnoreRaycast;
            self.Add(zone ?? NewZone(length * DeadlyLength, width * DeadlyWidth));
            self.Add(new Flame());
            self.Add(new FlameJet { Length = length, Width = width });
            self.AddEffect("embers", playOnEnable: true).GameObject.PlaceAt(Vector3.UnitY * length * DeadlyLength);
        });
    }

    static CapsuleCollider NewZone(float length, float width)
    {
        return new CapsuleCollider { Radius = width / 2, Height = length, Center = Vector3.UnitY * length / 2, IsTrigger = true };
    }
}
