using System.Runtime.CompilerServices;
using Tautline.Content;
using Tautline.Content.Levels;
using Tautline.Game;
using Tautline.Game.Characters;
using Tautline.Game.Characters.Enemies;
using Tautline.Game.Managers;

namespace Tautline.Driving;

/// <summary>
/// The whole game, with its real scenes, on a stepped clock and without a window. A programming error that the game logs is
/// thrown from the frame in which it happened.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const float FrameTime = 1f / 60;

    const float UsualPatience = 20;

    readonly int _seed;
    bool _lastFinishWasWin;
    DynamicObjects? _livePart;
    double _livePartBuiltAt;

    /// <summary>Nothing has run yet: the first frame opens the loading scene.</summary>
    public GameDriver(GameOptions options)
    {
        _seed = options.Seed;
        Files = options.Files;
        var setup = new GameSetup(Files, Logged.Logger, options.Seed)
        {
            Settings = options.Settings,
            Browse = OpenedLinks.Add,
            Haptics = options.Haptics,
            WarmsAssets = options.WarmsAssets,
        };
        if (options.LevelYaml is { } yaml)
        {
            var level = LevelReader.Parse(Math.Min(options.Save?.CurrentLevelId ?? 1, Constants.TotalLevels), yaml);
            setup = setup with { LoadLevel = _ => level };
        }

        Game = new TautlineGame(setup);
        EndIfItFails(this, game => game.Prepare(options));
    }

    /// <summary>Raised before each frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    public TautlineGame Game { get; }

    public Runtime Runtime => Game.Runtime;

    public MemoryFiles Files { get; }

    public LogRecorder Logged { get; } = new();

    public SharedAssets Shared => Game.Shared;

    /// <summary>The loading panel has gone from the main scene.</summary>
    public bool HasLoaded { get; private set; }

    public Hero Hero => LevelManager.Instance.currentHero!;

    public IReadOnlyList<Enemy> Enemies => LevelManager.Instance.currentEnemies;

    /// <summary>The enemies and then the hero.</summary>
    public IEnumerable<Character> Characters => Enemies.Append<Character>(Hero);

    /// <summary>The part of the level that a retry builds anew.</summary>
    public GameObject LivePart => LevelManager.Instance.currentDynamicObjects!.GameObject;

    /// <summary>The hero is not on its way anywhere, or the level has ended.</summary>
    public bool IsAtRest => IsFinished || !Hero.IsMoving();

    public bool IsFinished => GameManager.Instance.finishLevel;

    /// <summary>The level is running with nothing in front of it.</summary>
    public bool IsInPlay => HasLoaded && !IsFinished && !IsAdUp
        && IsShowing(PanelName.InGame) && !IsShowing(PanelName.Home) && !IsShowing(PanelName.Tutorial);

    public bool IsWon => IsFinished && _lastFinishWasWin;

    public bool IsLost => IsFinished && !_lastFinishWasWin;

    /// <summary>What a restart would load.</summary>
    public GameData? Saved => new SaveStore(Files, Logged.Logger).Load<GameData>(ES3SaveLoad.GameDataKey);

    /// <summary>A game that has loaded and waits on the home screen.</summary>
    public static GameDriver AtHome(GameOptions options)
    {
        return EndIfItFails(new GameDriver(options), game => game.RunUntil(() => game.HasLoaded));
    }

    /// <summary>A game in which the level has just been started.</summary>
    public static GameDriver Playing(GameOptions options) => EndIfItFails(AtHome(options), game => game.StartLevel());

    /// <inheritdoc cref="Playing(GameOptions)"/>
    public static GameDriver Playing(int level, string? levelYaml = null) => Playing(GameOptions.AtLevel(level, levelYaml));

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Stepping?.Invoke();
            Game.Runtime.Step(FrameTime);
            Logged.ThrowOnException();
            if (Game.Runtime.FatalError is { } reason)
            {
                throw new InvalidOperationException(reason);
            }

            NoticeNewLivePart();
            Stepped?.Invoke();
        }
    }

    /// <summary>Runs that many real seconds.</summary>
    public void Run(float seconds) => Step(FramesIn(seconds));

    /// <summary>Runs until the condition holds, for that many real seconds at most, and returns whether it does.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (var frames = FramesIn(seconds); frames > 0 && !condition(); frames--)
        {
            Step();
        }

        return condition();
    }

    /// <summary>Runs until the condition holds, and throws when it does not in time.</summary>
    public void RunUntil(
        Func<bool> condition,
        float seconds = UsualPatience,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        if (!TryRunUntil(condition, seconds))
        {
            throw new TimeoutException($"Not so after {seconds} s: {description}");
        }
    }

    public void Dispose() => Game.Dispose();

    /// <summary>Ends a game that could not be brought where it was asked for, since nobody else holds it to end it.</summary>
    static GameDriver EndIfItFails(GameDriver game, Action<GameDriver> bring)
    {
        try
        {
            bring(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    void Prepare(GameOptions options)
    {
        Services.Switchboard.Script = options.Services;
        if (options.Save is { } save)
        {
            new SaveStore(Files, Logged.Logger).Save(ES3SaveLoad.GameDataKey, save);
        }

        var lifetime = GameObject.Create(nameof(GameDriver));
        lifetime.KeepAcrossScenes();
        Shared.event_LoadingPanelHide.Listen(lifetime, () => HasLoaded = true);
        Shared.event_FinishLevel.Listen(lifetime, finish => _lastFinishWasWin = finish.isWin);
    }

    static int FramesIn(float seconds) => (int)MathF.Round(seconds / FrameTime);

    /// <summary>Gives a level the same luck however it was reached, so that its stored play holds in a long run too.</summary>
    void NoticeNewLivePart()
    {
        var livePart = Game.Runtime.Singletons.Find<LevelManager>()?.currentDynamicObjects;
        if (livePart != _livePart)
        {
            (_livePart, _livePartBuiltAt) = (livePart, Time.Now);
            Chance.Gameplay = new Random(_seed + Shared.var_ResourceLevelId.Value);
        }
    }
}
