/*
 * Times the bulldozer's cycle from crash to crash, then checks what a hit does to its wind-up.
 * Both tests read the phases from the animation state, the gauge and IsLethal, so the order of the
 * waits must follow the order of the cycle.
 */
namespace Tautline.Tests;

public sealed class BulldozerTests
{
    const string Bulldozer = "{ kind: bulldozer, at: [2, 0], patrol: [-2, 2], speed: 4 }";

    [Fact]
    public void It_charges_crashes_rests_and_winds_up_for_the_way_back()
    {
        using var game = BossArena.Start(Bulldozer, BossArena.OnThePerch, BossArena.Perch);
        var boss = game.Boss();
        var footfalls = 0;
        Runtime.Current.Mixer.Played += (clip, _) => footfalls += clip.Name == "bulldozer/run" ? 1 : 0;
        // The first charge leads from x = 2 to -2. Waiting for its crash puts the loop in step,
        // which is why the loop expects 2 first and -2 second.
        game.TimeUntil("Stun");

        foreach (var end in new[] { 2f, -2f })
        {
            footfalls = 0;
            Assert.Equal(1.4, game.TimeUntil("Idle"), BossArena.Slack);
            Assert.Equal(3, game.TimeUntil(() => boss.Gauge() > 0), BossArena.Slack);
            Assert.Equal(1, game.TimeUntil(() => boss.IsLethal), BossArena.Slack);
            // The charge covers 4 units at speed 4, hence one second of being lethal.
            Assert.Equal(1, game.TimeUntil(() => !boss.IsLethal), BossArena.Slack);
            Assert.Equal(end, boss.Transform.Position.X, 0.01);
            Assert.Equal(5, footfalls);
        }
    }

    [Fact]
    public void A_hit_starts_the_wind_up_anew_and_the_charge_kills_a_hero_in_the_lane()
    {
        using var game = BossArena.Start(Bulldozer);

        game.Strike();

        Assert.Equal(1.5, game.TimeUntil(() => game.Boss().IsLethal), BossArena.Slack);
        game.RunUntil(() => game.IsLost, seconds: 2);
        Assert.Equal(2, game.Boss().bossProperty.CurrentHp);
    }
}
