/*
 * Covers objects that break when the hero or a blast hits them: what becomes of their pieces, of
 * things stacked on them and of the hero who caused it. The tests build a room through Play, fly
 * the hero with FlyTo or Shoot, and then let time run so that falling and shrinking can finish.
 * Play puts its own lookout first in the enemy list, so a test's own guard is Enemies[1].
 */
using Tautline.Game;
using Tautline.Game.Blocks;
using Tautline.Game.Weapons;

namespace Tautline.Tests;

public sealed class BreakableTests : BlockTest
{
    [Theory]
    [InlineData("crate, at: [0, 0]")]
    [InlineData("stall, at: [0, 0]")]
    [InlineData("planks, from: [0, 0], to: [0.25, 2]")]
    [InlineData("glass, from: [0, 0], to: [0.2, 2]")]
    public void The_hero_flies_through_and_the_pieces_land_in_the_room_and_shrink_away(string kind)
    {
        Play($"{{ kind: {kind} }}");
        var breakable = The<BreakableObject>();
        var place = breakable.Transform.Position;
        // The pieces are collected while the object is whole, leaving out the first collider
        // found.
        var pieces = breakable.GameObject.FindAllInChildren<Collider>().Skip(1).Select(piece => piece.GameObject).ToList();

        FlyTo(FarWall);
        // The flight has already broken the object, so this second break must change nothing; the
        // single sound counted below confirms it.
        breakable.Break();
        Game.Run(4);

        // The hero comes to rest 0.22 from a surface, and the wall is at 3, hence 2.78.
        Assert.Equal(2.78f, Game.Hero.Transform.Position.X, 1e-3f);
        Assert.Equal(1, TimesHeard("-break"));
        Assert.Equal(place, breakable.Transform.Position);
        Assert.NotEmpty(pieces);
        Assert.All(pieces, piece =>
        {
            Assert.Equal(Layer.Dead, piece.Layer);
            Assert.InRange(piece.Transform.Position.X, -3, 3);
            Assert.InRange(piece.Transform.Position.Y, 0, 0.3f);
        });

        Game.Run(2);
        Assert.All(pieces, piece => Assert.Equal(Vector3.Zero, piece.Transform.LocalScale));
    }

    [Fact]
    public void A_pile_and_the_guard_on_it_come_down_when_its_foot_is_knocked_out()
    {
        Play("{ kind: crate, at: [0, 0], size: 1.5 }, { kind: crate, at: [0, 1.5] }", "{ kind: lookout, at: [0, 2.4] }");
        Game.Run(1);
        Assert.Equal(2.4f, Game.Enemies[1].Transform.Position.Y, 1e-3f);

        // At a height of 0.45 the flight passes through the lower crate, which reaches up to 1.5,
        // and misses the upper one. The upper crate then drops by 1.5 and takes the guard from 2.4
        // down to 0.9.
        FlyTo(new(3, 0.45f));
        Game.Run(1.5f);

        Assert.Equal([true, false], All<BreakableObject>().Select(crate => crate.isBreak));
        Assert.Equal(0.9f, Game.Enemies[1].Transform.Position.Y, 1e-3f);
    }

    [Fact]
    public void A_dodged_bomb_breaks_the_planks_behind_the_hero()
    {
        Play("{ kind: planks, from: [-3, 0], to: [-2.85, 1.5] }", "{ kind: bomber, at: [2.5, 0] }");
        // The trail comes on when the bomb is thrown. Shooting earlier would move the hero before
        // the bomb had been aimed at the planks behind it.
        Game.RunUntil(() => The<Bomb>().trailRenderer.Enabled);

        Game.Shoot(new(-1, 9));
        Game.RunUntil(() => !The<Bomb>().slowWireEffect.IsActive);

        Assert.True(The<BreakableObject>().isBreak);
        Assert.False(Game.Hero.isDead);
    }
}
