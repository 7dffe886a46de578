/*
 * Builds a push button and wires it to the gates that its node names. Read checks the node, and
 * the Placer looks up the gates, strings a Wire to each and gives them all to the Button as one
 * BlockGroup.
 */
using Tautline.Content.Levels;
using Tautline.Game.Blocks;

namespace Tautline.Content.Blocks;

/// <summary>A big green push button on a floor, a wall or a ceiling, wired to its gates.</summary>
static class SwitchTemplate
{
    static readonly Vector3 TriggerSize = new(0.7f, 0.3f, 1);
    static readonly Vector3 PressedPosition = new(0, -0.13f, 0);

    public static Placer Read(AssetNode node)
    {
        var (position, roll) = (node["at"].AsVector2(), OrientedArea.ReadRoll(node));
        var (opens, closes) = (node.List("opens"), node.List("closes"));
        if (opens.Count + closes.Count == 0)
        {
            throw node.Error("a switch needs a gate that it \"opens\" or \"closes\"");
        }

        return (parent, context) => parent.AddChild("Switch", self =>
        {
            // Must come before the wires, which take their corners from the switch's position and
            // up direction.
            self.PlaceAt(position.WithZ(0), roll);
            self.Layer = Layers.IgnoreRaycast;
            self.Add(new BoxCollider { Size = TriggerSize, Center = Vector3.UnitY * TriggerSize.Y / 2, IsTrigger = true });
            self.AddPart("switch-base");

            var opened = opens.Select(context.Find<Gate>).ToList();
            var closed = closes.Select(context.Find<Gate>).ToList();
            // ToList adds the wires here and just once, as Select alone would wait.
            var wires = opened.Concat(closed).Select(gate => self.Add(Wire.Between(self.Transform, gate.collapse))).ToList();
            // Wires to opened gates also count as alike, because their lamps show the switch's
            // state and not the gate's.
            self.Add(new Button
            {
                block = self.Add(new BlockGroup { alike = [.. closed, .. wires], opposite = opened }),
                blockStatusPositive = true,
                buttonImage = self.AddPart("switch-cap"),
                collapsePosition = PressedPosition,
            });
        });
    }
}
