using Tautline.Content;
using Tautline.Content.Levels;
using Tautline.Content.Worlds;
using Tautline.Driving;
using Tautline.Driving.Plays;
using Tautline.Game;
using Tautline.Game.Blocks;
using Tautline.Game.Characters;
using Tautline.Game.Characters.Enemies.EnemyProperties;
using Tautline.Game.Managers;

namespace Tautline.Tests;

/// <summary>The rules that every level keeps. The reader itself closes each room and resolves each reference.</summary>
public sealed class LevelRulesTests
{
    const float ThinnestWall = 0.5f;
    const float Tolerance = 0.02f;
    const float StillSeconds = 60;
    const float SafeSeconds = 10;

    /// <summary>
    /// The phases in the order in which they run. Each looks at the level at a moment of its own, and those that let time run
    /// take it on to a later one, which the next phase must expect.
    /// </summary>
    static readonly Phase[] Phases =
    [
        new("layout", Moment.Untouched, (_, level) => LayoutMistakes(LevelReader.Load(level))),
        new("start", Moment.Untouched, (game, _) => StartMistakes(game)),
        new("pulls", Moment.Untouched, (game, _) => UnsafePulls(game)),
        new("stillness", Moment.Untouched, (game, _) => Disturbances(game)),
        new("ambushes", Moment.BeforePlay, (game, _) => Ambushes(game)),
    ];

    /// <summary>Where a level has got to, in the order in which it gets there.</summary>
    enum Moment
    {
        /// <summary>Loaded and shown behind the home screen, with no time run since.</summary>
        Untouched,

        /// <summary>Time has run behind the home screen.</summary>
        BeforePlay,

        /// <summary>Play has been pressed.</summary>
        InPlay,
    }

    public static TheoryData<int> Levels => [.. LevelReader.Numbers];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_keeps_the_rules(int level)
    {
        using var game = GameDriver.AtHome(GameOptions.AtLevel(level));
        var loadedAt = Time.Frame;

        List<string> mistakes = [];
        foreach (var phase in Phases)
        {
            var moment = GameManager.Instance.startLevel ? Moment.InPlay
                : Time.Frame > loadedAt ? Moment.BeforePlay
                : Moment.Untouched;
            Assert.True(moment == phase.Looks, $"The {phase.Name} phase looks at a level that is {phase.Looks}, not {moment}.");
            mistakes.AddRange(phase.Mistakes(game, level));
        }

        Assert.True(mistakes.Count == 0, $"Level {level}: {string.Join("; ", mistakes)}");
    }

    [Fact]
    public void Every_level_has_a_file_and_every_file_is_a_level()
    {
        Assert.Equal(Enumerable.Range(1, Constants.TotalLevels), LevelReader.Numbers.Order());
    }

    [Fact]
    public void A_level_that_no_world_claims_is_an_error_at_the_nearest_world()
    {
        const string Level = "room: { width: 5, height: 7 }\nhero: [0, 0]";
        var (unclaimed, last) = (Constants.TotalLevels + 1, WorldCatalogue.All[^1]);

        var mistake = Assert.Throws<AssetException>(() => LevelReader.Parse(unclaimed, Level));

        Assert.StartsWith($"assets/worlds/{last.Name}.yaml:{last.LevelsLine}: level {unclaimed} is in no world", mistake.Message);
    }

    [Theory]
    [InlineData("hero: [0, 0]\nwals: []", "levels/01.yaml:3: unknown key \"wals\"")]
    [InlineData("hero: [0, up]", "levels/01.yaml:2: expected a number")]
    [InlineData("hero: [0, 0]\nenemies:\n  - { kind: dragon }", "levels/01.yaml:4: expected one of")]
    public void A_mistake_in_a_level_file_names_the_file_and_the_line(string lines, string expected)
    {
        var mistake = Assert.Throws<AssetException>(() => LevelReader.Parse(1, "room: { width: 5, height: 7 }\n" + lines));

        Assert.Contains(expected, mistake.Message);
    }

    static IEnumerable<string> LayoutMistakes(LevelFile file)
    {
        if (!AssetFiles.ReadText(LevelReader.PathOf(file.Number)).StartsWith("# "))
        {
            yield return "the first line does not state its idea";
        }

        if (!Play.IsStored(file.Number))
        {
            yield return "it has no stored play";
        }

        var outline = file.Room.Grown(LevelFile.ShellThickness - Tolerance);
        foreach (var wall in file.Walls)
        {
            if (Math.Min(wall.Width, wall.Height) < ThinnestWall - Tolerance)
            {
                yield return $"the wall at {wall.Min} is too thin";
            }

            if (!outline.Contains(wall))
            {
                yield return $"the wall at {wall.Min} reaches out of the room's shell";
            }
        }
    }

    static IEnumerable<string> StartMistakes(GameDriver game)
    {
        var room = LevelManager.Instance.currentLevel!.room;
        if (!game.Enemies.Any(enemy => Camera.Main!.IsVisible(Bounds.Around(enemy.chest.Position, Vector3.Zero))))
        {
            yield return "no enemy is in view at the start";
        }

        var floor = Physics.Raycast(game.Hero.chest.Position, -Vector3.UnitY, LayerMask.Of(Layer.Wall));
        if (floor is not { } hit || MathF.Abs(hit.Point.Y - game.Hero.Transform.Position.Y) > Tolerance)
        {
            yield return "the hero does not start on the ground";
        }

        var walls = Runtime.Current.Scenes.Find<Level>()!.GameObject.FindAllInChildren<Collider>()
            .Where(collider => collider.Enabled && collider.GameObject.Layer == Layer.Wall)
            .Select(collider => collider.Bounds.XY())
            .ToList();
        foreach (var character in game.Characters)
        {
            var body = character.GetCollider().Bounds.XY().Grown(-Tolerance);
            if (!room.Contains(body.Center) || walls.Exists(body.Overlaps))
            {
                yield return $"the {Describe(character)} starts inside a wall";
            }
        }
    }

    static IEnumerable<string> Disturbances(GameDriver game)
    {
        bool IsDisturbed() => Time.Scale < 1 || game.IsFinished || CharacterManager.Instance.deadEnemiesCount > 0;
        if (game.TryRunUntil(IsDisturbed, StillSeconds))
        {
            var victim = game.Characters.FirstOrDefault(character => character.isDead);
            yield return victim is null ? "a warning is raised before Play" : $"the {Describe(victim)} dies before Play";
        }
    }

    /// <summary>A hero who pulls an enemy comes down on the floor under it, or on the bank beside its bridge.</summary>
    static IEnumerable<string> UnsafePulls(GameDriver game)
    {
        return game.Enemies
            .Where(enemy => enemy.GameObject.Find<ThrowableProperty>() is not null)
            .Where(enemy => !Hero.IsOverSafeFloor(Hero.NearestOverSafeFloor(enemy.chest.Position)))
            .Select(enemy => $"the {Describe(enemy)} has no safe floor below it");
    }

    /// <summary>The start is where a revived hero stands too, and whoever stays there is left in peace.</summary>
    static IEnumerable<string> Ambushes(GameDriver game)
    {
        game.StartLevel();
        if (game.TryRunUntil(() => Time.Scale < 1 || game.IsFinished, SafeSeconds))
        {
            yield return "the hero is attacked at the start";
        }

        game.LiveParts<BreakableObject>().ForEach(cover => cover.GameObject.SetActive(false));
        game.RunGameTime(SafeSeconds);
        if (game.Hero.isDead)
        {
            yield return "the start is deadly once the breakables are gone";
        }
    }

    static string Describe(Character character) => $"{character.GetType().Name} at {character.Transform.Position.XY():0.0}";

    /// <summary>One step of the check, which lists the mistakes it sees at the moment it looks.</summary>
    sealed record Phase(string Name, Moment Looks, Func<GameDriver, int, IEnumerable<string>> Mistakes);
}
