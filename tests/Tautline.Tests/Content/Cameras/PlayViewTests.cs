/*
 * Plays short levels written inline through GameDriver and compares what is on screen with what
 * the game then does. One test holds a touch, records the aim guide's end and victim, then
 * releases and waits for the landing. The other only starts a level and asks whether the enemy is
 * visible.
 */
using Tautline.Content.Heroes;
using Tautline.Driving;
using Tautline.Game;
using Tautline.Game.Managers;

namespace Tautline.Tests;

/// <summary>What the player is shown of a level: the line of a shot, and the enemies that lie ahead.</summary>
public sealed class PlayViewTests
{
    /// <summary>
    /// The lookout stands at x = 1.5: aiming 0.5 or 1.05 up strikes it, 2.5 passes over.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0.5f, true)]
    [InlineData(1.5f, 1.05f, true)]
    [InlineData(1.5f, 2.5f, false)]
    public void The_aim_shows_where_the_shot_ends_and_whom_it_hits(float x, float y, bool hits)
    {
        using var game = GameDriver.Playing(1, """
            room: { width: 6, height: 8 }
            hero: [-2, 0]
            enemies: [{ kind: lookout, at: [1.5, 0] }, { kind: lookout, at: [-2.7, 0] }]
            """);
        var touch = game.TouchFor(new Vector2(x, y));
        Pointer.Press(touch);
        game.Step(3);
        var guide = AimController.Instance.pointer.Get<AimGuide>();
        // Worked out before the release, because the shot carries the chest, from which the guide
        // is measured, away.
        var end = game.Hero.chest.Position + guide.Length * guide.Transform.Up;
        Assert.Equal(hits, guide.Victim is not null);

        Pointer.Release(touch);
        game.Step();
        game.WaitForLanding();

        Assert.InRange(Vector3.Distance(end, game.Hero.chest.Position), 0, 0.5f);
        Assert.Equal(hits, game.Enemies[0].isDead);
    }

    /// <summary>
    /// The hero starts on a ledge at height 7. The enemy is on the floor 7 below, or on a second
    /// ledge 4.4 to the side and 4 lower.
    /// </summary>
    [Theory]
    [InlineData("{ width: 6, height: 20 }", "[0, 7]", "[1.5, 0]")]
    [InlineData("{ width: 20, height: 9 }", "[0, 7]", "[4.4, 3]")]
    public void The_view_leans_toward_an_enemy_below_or_beside(string room, string hero, string enemy)
    {
        using var game = GameDriver.Playing(1, $$"""
            room: {{room}}
            hero: {{hero}}
            walls: [{ from: [-1, 6.5], to: [1, 7] }, { from: [2.5, 2.5], to: [5, 3] }]
            enemies: [{ kind: lookout, at: {{enemy}} }]
            """);

        Assert.True(CameraManager.Instance.CheckObjectIsVisible(game.Enemies[0].GameObject.Get<Collider>()));
    }
}
