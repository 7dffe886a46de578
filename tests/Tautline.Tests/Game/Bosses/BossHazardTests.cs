/*
 * Sets one danger at a time on each kind of boss and compares the kinds that survive with an
 * expected list. Survivors does the shared work: it opens a fresh arena for each kind, sets off
 * the danger, waits a second and keeps the kinds whose boss is alive. A danger comes from a
 * neighbour enemy, whose weapon the test moves or triggers, or from an object in the room.
 */
using Tautline.Driving;
using Tautline.Game.Characters.Enemies;
using Tautline.Game.Weapons;

namespace Tautline.Tests;

/// <summary>What kills a boss outright, whatever its hit points, and what spares it.</summary>
public sealed class BossHazardTests
{
    /// <summary>
    /// Survivors keeps this order, and the lists are compared in order too.
    /// </summary>
    static readonly string[] Kinds = ["golem", "bulldozer", "artillery", "automaton", "lighthouse", "plant"];

    [Fact]
    public void A_bomb_spares_only_the_golem() => Assert.Equal(["golem"], Survivors(game =>
    {
        var bomb = game.LiveParts<Bomb>()[0];
        bomb.Transform.Position = Beside(game.Boss());
        bomb.Explosion();
    }, neighbour: "{ kind: bomber, at: [-2.6, 0] }"));

    /// <summary>
    /// Moving the flyer next to the boss is enough; its blast follows by itself within the second
    /// that Survivors waits.
    /// </summary>
    [Fact]
    public void A_flyers_blast_spares_none() => Assert.Empty(Survivors(
        game => game.Enemies.OfType<FlyEnemy>().Single().Transform.Position = Beside(game.Boss()),
        neighbour: "{ kind: flyer, at: [2.4, 6] }"));

    /// <summary>
    /// The last wave in the list is the neighbour's. When the boss under test is a golem too, the
    /// first would be its own.
    /// </summary>
    [Fact]
    public void A_shock_wave_spares_only_the_golem() => Assert.Equal(["golem"], Survivors(
        game => game.LiveParts<ShockWave>()[^1].Attack(),
        neighbour: "{ kind: golem, at: [0.3, 0], facing: left }"));

    [Fact]
    public void A_missiles_blast_spares_all() => Assert.Equal(Kinds, Survivors(game =>
    {
        // Takes the last shell, the neighbour's, because an artillery under test has shells of its
        // own. Shot downwards, it bursts on the floor beside the boss.
        var shell = game.LiveParts<ExplosionMissile>()[^1];
        shell.Transform.Position = Beside(game.Boss());
        shell.Shoot(-Vector3.UnitY);
        game.RunUntil(() => shell.isDestroy);
    }, neighbour: "{ kind: artillery, at: [-2, 0], volleys: [] }"));

    [Fact]
    public void A_laser_spares_all()
    {
        Assert.Equal(Kinds, Survivors(objects: "{ kind: laser, at: [3, 0.8], facing: left, cycle: 0 }"));
    }

    /// <summary>
    /// The boss is moved into the spikes after the start, since the arena sets each boss down at x
    /// = 2.
    /// </summary>
    [Fact]
    public void A_dead_zone_spares_none() => Assert.Empty(Survivors(
        game => game.Boss().Transform.Position = new Vector3(-0.5f, 0, 0),
        objects: "{ kind: spikes, from: [-1, 0], to: [0, 0.3] }"));

    static Vector3 Beside(BossEnemy boss) => boss.Transform.Position + new Vector3(-0.4f, 0.6f, 0);

    /// <summary>Tries a danger on each kind in a room of its own, with the hero out of the way.</summary>
    static List<string> Survivors(Action<GameDriver>? setOff = null, string neighbour = "", string objects = "")
    {
        return [.. Kinds.Where(kind =>
        {
            // The boss under test comes before the neighbour because Boss() returns the first boss
            // it finds, and two of the neighbours are bosses themselves.
            var enemies = $"{{ kind: {kind}, at: [2, 0], facing: right, {KeysOf(kind)} }}, {neighbour}";
            using var game = BossArena.Start(enemies, BossArena.OnThePerch, $"{BossArena.Perch}\nobjects: [{objects}]");
            setOff?.Invoke(game);
            game.Run(1);
            return !game.Boss().isDead;
        })];
    }

    /// <summary>
    /// Gives the kinds that move the keys that keep them in place: a wind-up of 9 seconds outlasts
    /// the test, and the automaton's one perch is the spot where it already stands.
    /// </summary>
    static string KeysOf(string kind) => kind switch
    {
        "bulldozer" => "patrol: [2, -2], wind-up: 9",
        "automaton" => "perches: [[2, 0]]",
        _ => "",
    };
}
