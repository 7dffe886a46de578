using Tautline.Content;
using Tautline.Content.Levels;
using Tautline.Driving.Plays;
using Tautline.Game;
using Tautline.Services;

namespace Tautline.Driving.Monkeying;

/// <summary>Taps, holds and drags through the whole game at random, while its outside services fail at random.</summary>
public sealed class Monkey
{
    const float ShareOfFailedCalls = 0.2f;
    const float ShareOfLateCalls = 0.15f;
    const float LatestReply = 4;
    const float ShareOfNewPlayers = 0.3f;
    const int MostCoins = 3000;
    const int MostCharges = 6;

    const float LongestPause = 1.5f;
    const float LongestHold = 0.8f;

    /// <summary>More than there are levels, so that no two runs share their luck.</summary>
    const int RunsPerSeed = 100;

    readonly Random _random;
    readonly GameDriver _game;
    readonly ShotPicker _picker;

    Monkey(Random random, GameDriver game) => (_random, _game, _picker) = (random, game, new ShotPicker(random));

    /// <summary>The first fault in that many minutes of game time, if any. The same arguments always find the same one.</summary>
    /// <param name="seed">Decides the save, the services' moods and every touch.</param>
    /// <param name="minutes">How long to go on.</param>
    /// <param name="level">Stands in for every level. With none, the game goes on from level to level.</param>
    public static string? FindFault(int seed, float minutes, int? level = null)
    {
        var random = new Random(seed * RunsPerSeed + (level ?? 0));
        using var game = new GameDriver(OptionsFor(random, level));
        var monkey = new Monkey(random, game);
        game.Stepped += new Watchdog(game).Check;
        try
        {
            while (Time.Now < minutes * TimeSpan.SecondsPerMinute)
            {
                monkey.Act();
            }

            return null;
        }
        catch (Exception fault)
        {
            var description = fault is GameFault ? fault.Message : fault.ToString();
            return $"seed {seed}, frame {Time.Frame}, template {game.Shared.var_ResourceLevelId.Value}: {description}";
        }
    }

    static GameOptions OptionsFor(Random random, int? level)
    {
        var save = new GameData
        {
            CurrentLevelId = level ?? random.Next(1, Constants.TotalLevels + 1),
            CloseTutorial = true,
            Coins = random.Next(MostCoins),
            SpeedBuffCount = random.Next(MostCharges),
            StrengthBuffCount = random.Next(MostCharges),
        };
        var moods = new Random(random.Next());
        return new GameOptions
        {
            Seed = random.Next(),
            Save = level is null && random.NextSingle() < ShareOfNewPlayers ? null : save,
            LevelYaml = level is null ? null : AssetFiles.ReadText(LevelReader.PathOf(level.Value)),
            Services = (_, _) => new Reply(
                Fails: moods.NextSingle() < ShareOfFailedCalls,
                Lateness: moods.NextSingle() < ShareOfLateCalls ? moods.Between(0, LatestReply) : 0),
        };
    }

    void Act()
    {
        // Each line takes the rolls below its percentage that no line above has taken.
        Action action = (_game.IsInPlay, Roll: _random.Next(100)) switch
        {
            (true, < 65) => Shoot,
            (true, < 73) or (false, < 70) => PressAnyButton,
            (_, < 88) => () => _game.Tap(AnyPoint(), AnyTimeUpTo(LongestHold)),
            (_, < 99) => () => _game.Drag(AnyPoint(), AnyPoint(), AnyTimeUpTo(LongestHold)),
            _ => LeaveAndComeBack,
        };
        action();
        _game.Run(AnyTimeUpTo(LongestPause));
    }

    void Shoot() => _game.Shoot(_picker.PickAim(_game), AnyTimeUpTo(LongestHold));

    void PressAnyButton()
    {
        if (_game.Buttons is { Count: > 0 } buttons)
        {
            _game.Tap(_random.Pick(buttons).ScreenRect.Center);
        }
    }

    void LeaveAndComeBack()
    {
        Runtime.Current.SetPaused(true);
        Runtime.Current.SetPaused(false);
    }

    Vector2 AnyPoint() => Screen.Size * new Vector2(_random.NextSingle(), _random.NextSingle());

    /// <summary>Mostly short, since quick double taps are what find faults.</summary>
    float AnyTimeUpTo(float longest) => longest * MathF.Pow(_random.NextSingle(), 2);
}
