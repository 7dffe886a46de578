/*
 * Checks that the hero never keeps hold of a surface that has gone, nor stays inside one that has
 * appeared. Gates are opened and shut directly through Disable and Enable, without a switch, so
 * the moment is exact. Tests in which the hero falls end in a shared check that it lies on the
 * floor and can still fly.
 */
using Tautline.Game;
using Tautline.Game.Blocks;

namespace Tautline.Tests;

/// <summary>The hero starts at x = -2.4, near the left wall.</summary>
public sealed class FootingTests : BlockTest
{
    [Theory]
    [InlineData("from: [0, 1], to: [0.3, 4]", 0, 3)]
    [InlineData("from: [-2, 3], to: [0, 3.3]", -1, 3)]
    public void A_hero_who_clings_to_a_gate_falls_when_it_opens(string area, float x, float y)
    {
        Play($"{{ kind: gate, id: gate, {area} }}");
        FlyTo(new(x, y));

        The<Gate>().Disable(playSfx: false);
        Game.Run(1);

        AssertRestsOnTheFloorAndCanGoOn();
    }

    [Fact]
    public void A_hero_falls_off_a_block_that_draws_away()
    {
        // The block is one unit wide, so its left face starts at -0.5 and then moves right, away
        // from the hero clinging to it.
        Play("{ kind: mover, path: [[0, 3], [2, 3]], size: [1, 2], speed: 0.3 }");
        FlyTo(new(-0.2f, 3));
        Assert.Equal(PlaceType.Wall, Game.Hero.placeType);

        Game.Run(2);

        AssertRestsOnTheFloorAndCanGoOn();
    }

    /// <summary>
    /// The hero ends 0.22 from the face it is pushed to. At x = 0 in a gate from -0.1 to 0.2 the
    /// left face is nearer, giving -0.32; in one from -0.2 to 0.1 the right face is, giving 0.32.
    /// In the flat gates it stays by the wall and goes above or below, whichever is nearer.
    /// </summary>
    [Theory]
    [InlineData("from: [-0.1, 0], to: [0.2, 2]", 0, 0, -0.32f, PlaceType.Wall, false)]
    [InlineData("from: [-0.1, 0], to: [0.2, 2]", 0, 0, -0.32f, PlaceType.Wall, true)]
    [InlineData("from: [-0.2, 7], to: [0.1, 9]", 0, 9, 0.32f, PlaceType.Wall, false)]
    [InlineData("from: [1, 2.7], to: [3, 3]", 3, 2.9f, 2.78f, PlaceType.Ground, false)]
    [InlineData("from: [1, 2.7], to: [3, 3]", 3, 2.65f, 2.78f, PlaceType.Ceil, true)]
    public void A_gate_that_shuts_on_the_hero_or_its_landing_shoves_it_onto_the_nearest_open_face(
        string area, float aimX, float aimY, float endX, PlaceType endPlace, bool shutsInFlight)
    {
        Play($"{{ kind: gate, id: gate, {area} }}");
        // The gate has to be open first, or the hero would land on its outside instead of in the
        // gap.
        The<Gate>().Disable(playSfx: false);
        Game.Run(0.3f);
        Game.Shoot(new Vector2(aimX, aimY));
        if (!shutsInFlight)
        {
            Game.WaitForLanding();
        }

        The<Gate>().Enable(playSfx: false);
        Game.Run(2);

        Assert.Equal((endPlace, $"{endPlace} Idle"), (Game.Hero.placeType, Game.Hero.CurrentAnimationState));
        Assert.Equal(endX, Game.Hero.Transform.Position.X, tolerance: 0.01f);
    }

    void AssertRestsOnTheFloorAndCanGoOn()
    {
        Assert.Equal((PlaceType.Ground, false), (Game.Hero.placeType, Game.Hero.IsMoving()));
        Assert.Equal(0, Game.Hero.Transform.Position.Y, tolerance: 0.001f);
        // Standing still is not enough: a hero left in a broken state could not make this flight
        // to the left wall.
        FlyTo(new(-3, 1));
        Assert.Equal(PlaceType.Wall, Game.Hero.placeType);
    }
}
