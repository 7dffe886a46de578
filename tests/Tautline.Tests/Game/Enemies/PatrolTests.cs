/*
 * Plays enemies described by short YAML entries and checks how they travel between patrol points,
 * how a cancelled leg behaves and how a walker drops when its floor breaks. The playing tests
 * fetch the movement property from the enemy's GameObject, then advance the game with RunUntil and
 * Run and compare positions. The last test plays nothing: it hands a faulty level to the reader
 * and checks the error text.
 */
using Tautline.Content;
using Tautline.Content.Levels;
using Tautline.Game.Blocks;
using Tautline.Game.Characters.Enemies.EnemyProperties;

namespace Tautline.Tests;

public sealed class PatrolTests
{
    [Theory]
    [InlineData("{ kind: baton, at: [0, 0], patrol: [0, 2, 1], speed: 2, delay: 2, wait: 2 }", 0)]
    [InlineData("{ kind: flyer, at: [0, 5], patrol: [[0, 5], [2, 5], [1, 5]], speed: 2, delay: 2, wait: 2 }", 5)]
    public void Loops_through_its_points_facing_each_leg_and_resting_between(string entry, float height)
    {
        using var game = EnemyArena.Play(entry, walls: "{ from: [-1.5, 0], to: [-1, 8.5] }");
        var enemy = game.Enemies[0];
        var mover = enemy.GameObject.Get<PatrolProperty>();
        List<(float X, float Y, float Yaw)> arrivals = [];
        List<double> times = [];
        // Starts and finishes share one list, so times[0] and times[1] bracket the first leg and
        // times[2] begins the second.
        mover.onMoveStart = () => times.Add(Time.Now);
        mover.onMoveFinish = () =>
        {
            times.Add(Time.Now);
            var place = enemy.Transform.Position;
            arrivals.Add((MathF.Round(place.X, 2), MathF.Round(place.Y, 2), enemy.Transform.EulerAngles.Y));
        };

        game.RunUntil(() => arrivals.Count == 4);

        // A yaw of 90 faces +X and 270 faces -X. From x = 0 the legs run to 2, back through 1 to
        // 0, and then to 2 again, which proves the loop.
        Assert.Equal([(2, height, 90), (1, height, 270), (0, height, 270), (2, height, 90)], arrivals);
        // The first leg covers 2 units at speed 2, hence one second.
        Assert.Equal(1, times[1] - times[0], tolerance: 0.04);
        Assert.Equal(1, times[2] - times[1], tolerance: 0.04);
    }

    [Fact]
    public void A_cancelled_leg_stops_dead_without_finishing_and_a_restart_heads_for_the_first_point()
    {
        using var game = EnemyArena.Play("{ kind: baton, at: [1, 0], patrol: [1, 2.4], delay: 0 }");
        var walker = game.Enemies[0].Transform;
        var mover = walker.GameObject.Get<MovableProperty>();
        mover.onMoveFinish = () => Assert.Fail("The leg was cancelled.");
        // Cancelling beyond 1.7 catches the walker in the middle of its leg from 1 to 2.4.
        game.RunUntil(() => walker.Position.X > 1.7f);

        mover.CancelActions();
        var stop = walker.Position.X;
        game.Run(4);
        Assert.Equal((stop, false), (walker.Position.X, mover.isMoving));

        mover.Move();
        // The target must be x = 1, the first point, and not the 2.4 it was heading for.
        Assert.Equal((1, true), (mover.GetCurrentPosition()?.X, mover.isMoving));
    }

    [Fact]
    public void A_patrol_with_nowhere_to_go_stops()
    {
        using var game = EnemyArena.Play("{ kind: baton, at: [1, 0], patrol: [1, 1], delay: 0 }");

        game.Run(1);

        Assert.False(game.Enemies[0].GameObject.Get<MovableProperty>().isMoving);
    }

    [Fact]
    public void A_walker_falls_when_its_floor_goes_and_stays_down()
    {
        // The planks' top at y = 3 carries the walker, and the patrol from 0.5 to 2 stays within
        // their width.
        using var game = EnemyArena.Play(
            "{ kind: baton, at: [1, 3], patrol: [0.5, 2], delay: 0 }",
            objects: "{ kind: planks, from: [0, 2.75], to: [2.75, 3] }");
        game.RunUntil(() => game.Enemies[0].GameObject.Get<MovableProperty>().isMoving);

        Runtime.Current.Scenes.Find<BreakableObject>()!.Break();

        // Checking after each second catches a walker that returns to its patrol height later on.
        for (var second = 0; second < 5; second++)
        {
            game.Run(1);
            Assert.Equal(0, game.Enemies[0].Transform.Position.Y, tolerance: 0.02f);
        }
    }

    [Theory]
    [InlineData("{ kind: baton, at: [1, 0], patrol: [1] }", "two points")]
    [InlineData("{ kind: fire, at: [1, 0], patrol: [0, 1], speed: 0 }", "speed above 0")]
    [InlineData("{ kind: shield, at: [1, 0], patrol: [0, 1] }", "unknown key")]
    [InlineData("{ kind: flyer, at: [1, 3], dive-speed: 0 }", "above zero")]
    public void A_mistake_in_an_entry_names_its_line(string entry, string problem)
    {
        // The enemies key stands on the third line and the level number is 1, hence "01.yaml:3:"
        // in the expected message.
        var yaml = $"room: {{ width: 5, height: 7 }}\nhero: [-2, 0]\nenemies: [{entry}]";

        var error = Assert.Throws<AssetException>(() => LevelReader.Parse(1, yaml));

        Assert.Matches($"01.yaml:3: .*{problem}", error.Message);
    }
}
