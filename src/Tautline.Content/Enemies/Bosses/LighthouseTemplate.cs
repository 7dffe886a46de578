using Tautline.Content.Blocks;
using Tautline.Content.Effects;
using Tautline.Content.Levels;
using Tautline.Game.Characters.Enemies;

namespace Tautline.Content.Enemies.Bosses;

static class LighthouseTemplate
{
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
                lasers = [.. Lenses.Select(lens => body.Figure[lens].GameObject.AddLaser(body.Context.Shared, cycle: 0))],
                aimSfx = body.Voice("aim"),
            });
            foreach (var laser in lighthouse.lasers)
            {
                var lens = laser.Transform.Parent!.GameObject;
                var glare = lens.AddEffect("laser-charge", playOnEnable: true);
                lens.Add(new LensSight { Lighthouse = lighthouse, Laser = laser.Transform, Glare = glare });
            }

            return lighthouse;
        });
    }
}
