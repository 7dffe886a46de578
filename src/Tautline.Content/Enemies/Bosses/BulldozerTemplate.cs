/*
 * Builds the boss that charges between the two ends of its patrol. Read checks the patrol and the
 * timings, and its callback puts the walker's parts on the boss before the boss component.
 * Footsteps reach the boss through a listener on the figure, while the wind-up look is driven by
 * conditions checked each frame.
 */
using Tautline.Content.Effects;
using Tautline.Content.Levels;
using Tautline.Game.Characters.Enemies;

namespace Tautline.Content.Enemies;

static class BulldozerTemplate
{
    /// <summary>How much faster its idle shakes while it winds up.</summary>
    const float RevvingPace = 4;

    /// <summary>
    /// The body takes half the width as its radius, here 0.65.
    /// </summary>
    static readonly Vector2 Size = new(1.3f, 1.5f);

    // It never waits as a patrol does: its own pauses come between the charges.
    static readonly PatrolPace Pace = new(Speed: 4.5f, Delay: 0, Wait: 2);

    public static Placer Read(AssetNode node)
    {
        // A missing patrol is refused too if it lists as empty, and so are three points or more.
        if (node.List("patrol").Count != 2)
        {
            throw node.Error("a bulldozer needs a patrol of exactly two points");
        }

        var walker = node.AsWalker(Pace);
        var stun = node.Positive("stun", RhinoRunner.UsualWaitStun);
        var windUp = node.Positive("wind-up", RhinoRunner.UsualWaitToRun);
        return node.AsBoss(Size, body =>
        {
            walker(body.Self);
            var bulldozer = body.Self.Add(new RhinoRunner
            {
                chest = body.Chest,
                rootRagdollRigidbody = body.RagdollRoot,
                attentionPoint = body.AttentionPoint,
                waitStun = stun,
                waitToRun = windUp,
                impactPoint = body.Figure["impact"],
                leftFoot = body.Figure["sole.L"],
                rightFoot = body.Figure["sole.R"],
                stunEffect = body.Figure["crown"].GameObject.AddEffect("bosses/dazed"),
                wallImpactSfx = body.Voice("wall-impact"),
                stunSfx = body.Voice("stun"),
                runSfx = body.Voice("run"),
            });
            // Made after the boss because it holds a reference to it, and before the clip events
            // that call it.
            var listener = body.Figure.Object.Add(new RhinoAnimationListener { boss = bulldozer });
            body.OnClipEvent("left-foot", listener.PlayRunLeftFootFx);
            body.OnClipEvent("right-foot", listener.PlayRunRightFootFx);
            AddRevving(body, bulldozer);
            return bulldozer;
        });
    }

    /// <summary>The wind-up has no clip of its own, so the engine tells of it.</summary>
    static void AddRevving(BossBody body, RhinoRunner bulldozer)
    {
        body.AddEffectWhile("exhaust.L", "bosses/full-steam", () => body.IsWindingUp);
        body.AddEffectWhile("exhaust.R", "bosses/full-steam", () => body.IsWindingUp);
        // The shaking ends as soon as the boss turns lethal, even if the gauge still shows,
        // whereas the exhausts steam until the gauge is empty. The animator's speed is left alone
        // until the first wind-up, and goes back to 1 after each.
        body.Self.Add(new ConditionWatcher(
            () => body.IsWindingUp && !bulldozer.IsLethal,
            began: () => body.Figure.Animator.Speed = RevvingPace,
            ended: () => body.Figure.Animator.Speed = 1));
    }
}
