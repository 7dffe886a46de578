/*
 * Builds the boss that fires lasers from three points of its model. Read takes the patrol from the
 * level entry and returns a placer whose callback assembles one boss at a time. The callback adds
 * the walker, then the DrOctopus with its lasers, and last a sight for each laser.
 */
using Tautline.Content.Blocks;
using Tautline.Content.Effects;
using Tautline.Content.Levels;
using Tautline.Game.Blocks;
using Tautline.Game.Characters.Enemies;

namespace Tautline.Content.Enemies;

static class LighthouseTemplate
{
    /// <summary>Wider than a level's lasers, so that the two are told apart.</summary>
    const float BeamWidth = 0.44f;

    static readonly Vector2 Size = new(0.9f, 1.95f);
    static readonly PatrolPace Pace = new(Speed: 1.2f, Delay: 0.6f, Wait: 2);

    /// <summary>The model's points that fire. Its clips aim them.</summary>
    static readonly string[] Lenses = ["beam.R", "beam.L", "topBeam"];

    public static Placer Read(AssetNode node)
    {
        var walker = node.AsWalker(Pace);
        return node.AsBoss(Size, body =>
        {
            walker(body.Self);
            var lighthouse = body.Self.Add(new DrOctopus
            {
                chest = body.Chest,
                rootRagdollRigidbody = body.RagdollRoot,
                attentionPoint = body.AttentionPoint,
                lasers = [.. Lenses.Select(lens => AddLaser(body, lens))],
                aimSfx = body.Voice("aim"),
            });
            // A second pass is needed because each sight refers to the finished boss, while the
            // lasers are made inside the boss's own initializer.
            foreach (var laser in lighthouse.lasers)
            {
                // The laser hangs below the lens it was added to, so its parent is the lens.
                var lens = laser.Transform.Parent!.GameObject;
                var glare = lens.AddEffect("laser-charge", playOnEnable: true);
                lens.Add(new LensSight { Lighthouse = lighthouse, Laser = laser.Transform, Glare = glare });
            }

            return lighthouse;
        });
    }

    static Laser AddLaser(BossBody body, string lens)
    {
        var laser = body.Figure[lens].GameObject.AddLaser(body.Context.Shared, cycle: 0);
        // Turns the laser's local x onto the z axis of its lens.
        laser.Transform.LocalRotation = Rotations.FromTo(Vector3.UnitX, Vector3.UnitZ);
        laser.lineRenderer.Width = BeamWidth;
        return laser;
    }
}
