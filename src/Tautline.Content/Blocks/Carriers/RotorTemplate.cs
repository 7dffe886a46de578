/*
 * Reads an axle's place, turn and speed, and returns a placer that hangs the load on one turning
 * object. The spokes are its children too, so they turn along with what they hold.
 */
using Tautline.Content.Levels;
using Tautline.Game.Blocks;
using static Tautline.Content.Blocks.BlockLook;

namespace Tautline.Content.Blocks;

/// <summary>An axle in the back wall, with a spoke out to each thing that it carries.</summary>
static class RotorTemplate
{
    const float UsualSpeed = 30;

    static readonly Mesh Spoke = CarrierParts.BuildGirder(0.14f, DarkSteel, Steel);

    public static Placer Read(AssetNode node)
    {
        var (position, roll, speed) = (node["at"].AsVector2(), node.Float("turn", 0), node.Float("speed", UsualSpeed));
        var parts = new CarrierParts(node);
        return (parent, context) => parent.AddChild("Rotor", self =>
        {
            self.PlaceAt(position.WithZ(0), roll);
            self.Add(new RotatableBlock { speed = speed });
            self.AddPart("hub");
            // Something carried on the axle itself would get a spoke of no length, so it is left
            // out. The body is not in the returned list and gets none either.
            foreach (var carried in parts.AddTo(self, context).Where(carried => carried.Transform.LocalPosition != Vector3.Zero))
            {
                CarrierParts.AddGirder(self, Spoke, Vector3.Zero, carried.Transform.LocalPosition);
            }
        });
    }
}
