/*
 * Checks the plant's strike with vines: its timing when the hero has cover, the pinning and
 * release of a hero who has none, and what a hit or its death interrupts. VinesOut counts the
 * vines that are out at the moment, and a filled gauge shows that the plant is open to its next
 * phase or waiting for a hit. The revive tests go through GameManager, which puts a new hero in
 * place of the pinned one.
 */
using Tautline.Driving;
using Tautline.Game.Characters.Enemies;
using Tautline.Game.Managers;
using Tautline.Game.Weapons;

namespace Tautline.Tests;

public sealed class PlantTests
{
    const string Plant = "{ kind: plant, at: [2, 0], patrol: [1, 2], speed: 1, delay: 0.5 }";
    const string Pillar = "walls: [{ from: [-1.5, -0.2], to: [-1, 2] }]";

    [Theory]
    [InlineData(Pillar)]
    [InlineData("objects: [{ kind: crate, at: [-1.2, 0] }]")]
    public void Behind_cover_the_hero_sees_the_whole_cycle_and_lives(string cover)
    {
        using var game = BossArena.Start(Plant, more: cover);
        var plant = (Venom)game.Boss();
        var heard = game.ListenToSounds();
        game.TimeUntil("Prepare Attack");

        Assert.Equal(0.333, game.TimeUntil("Hold"), BossArena.Slack);
        Assert.Equal(1.5, game.TimeUntil("Attack"), BossArena.Slack);
        // Half a second into the attack there is one vine out for each entry in
        // tentaclesDirections. The attack lasts 1.7 seconds in all: this half and the 1.2 awaited
        // below.
        game.Run(0.5f);
        Assert.Equal(1, plant.Gauge());
        Assert.Equal(plant.tentaclesDirections.Count, VinesOut(game));
        Assert.Equal(1.2, game.TimeUntil("Idle"), BossArena.Slack);
        Assert.Equal(0, plant.Gauge());
        Assert.Equal(0.5, game.TimeUntil("Walk"), BossArena.Slack);
        game.Run(0.1f);
        Assert.Equal(0, VinesOut(game));
        Assert.False(game.Hero.isDead);
        HashSet<string> voice = ["plant/walk", "plant/charge", "plant/attack", "plant/wall-impact"];
        // The first argument is the set that must be contained, so other sounds may be heard as
        // well.
        Assert.Superset(voice, heard.ToHashSet());
    }

    [Fact]
    public void A_hero_in_the_open_is_pinned_and_then_dropped_and_the_plant_stays_until_it_is_hit()
    {
        using var game = BossArena.Start(Plant);
        var plant = (Venom)game.Boss();
        game.RunUntil(() => game.IsLost);
        var hips = game.Hero.GetRootRagdollRigidbody();

        Assert.True(plant.mainTentacle.IsOut());
        // While pinned, the hips are kinematic and physics does not move them; the body drops when
        // that ends.
        Assert.Equal(1.75, game.TimeUntil(() => !hips.IsKinematic), BossArena.Slack);
        game.Run(3);
        Assert.Equal(0, VinesOut(game));
        Assert.Equal(1, plant.Gauge());
        Assert.Equal(1, plant.Transform.Position.X, 0.01);

        GameManager.Instance.Revive();
        // A revive alone does not restart the plant: it idles at x = 1 with its gauge full until
        // the touch below empties the gauge.
        Assert.False(game.TryRunUntil(() => plant.CurrentAnimationState != "Idle", seconds: 5));
        Assert.Equal(1, plant.Transform.Position.X, 0.01);

        plant.OnTouch(new Touch(game.Hero.GetCollider(), plant.chest.Position));
        Assert.Equal(0, plant.Gauge());
        Assert.Equal(0.5, game.TimeUntil("Walk"), BossArena.Slack);
    }

    [Fact]
    public void The_release_of_a_pinned_hero_leaves_a_revived_one_alone()
    {
        using var game = BossArena.Start(Plant);
        game.RunUntil(() => game.IsLost);
        // Kept because game.Hero is a different object after the revive.
        var pinned = game.Hero;

        GameManager.Instance.Revive();
        // Three seconds go well past the release at 1.75, which must not switch the new hero's
        // body to physics.
        game.Run(3);

        Assert.NotSame(pinned, game.Hero);
        Assert.False(game.Hero.isDead);
        Assert.True(game.Hero.GetRootRagdollRigidbody().IsKinematic);
        Assert.Equal(0, VinesOut(game));
    }

    /// <summary>
    /// The first case hits before a vine is sent, the second 0.2 seconds into the attack.
    /// </summary>
    [Theory]
    [InlineData("Hold", 0)]
    [InlineData("Attack", 0.2f)]
    public void A_hit_calls_off_the_strike_and_every_vine_that_is_out_or_due(string state, float later)
    {
        using var game = BossArena.Start(Plant, more: Pillar);
        game.TimeUntil(state);
        game.Run(later);

        game.Boss().OnTouch(new Touch(game.Hero.GetCollider(), game.Boss().chest.Position));

        // The next cycle needs 0.5 seconds of delay and one unit of walking at speed 1, so a watch
        // of 1.4 ends just before a new attack could begin.
        Assert.False(game.TryRunUntil(() => VinesOut(game) > 0 || game.Boss().Gauge() > 0, seconds: 1.4f));
        game.TimeUntil("Prepare Attack");
    }

    [Fact]
    public void Its_death_tears_off_its_arms()
    {
        using var game = BossArena.Start("{ kind: plant, at: [0, 0], hp: 1 }");

        game.Strike();
        game.Step();

        Assert.True(game.IsWon);
        Assert.All(((Venom)game.Boss()).dismemberedTentaclesJoints, joint => Assert.False(joint.IsAlive));
    }

    static int VinesOut(GameDriver game) => game.LiveParts<Tentacle>().Count(vine => vine.IsOut());
}
