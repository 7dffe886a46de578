/*
 * Takes the game through its screens and saves a picture of each state at three window sizes.
 * Stagings pairs a name with the options that the game starts from and a method that plays it;
 * Write creates the game, runs that method and hands it a capture callback, which turns a state's
 * name into a file name and passes it to SaveAtEachSize. The stagings here press buttons as a
 * player would, but cause wins, losses and kills directly, so that no fight has to be played.
 */
using Tautline.Content.Screens;
using Tautline.Desktop;
using Tautline.Driving;
using Tautline.Game;
using Tautline.Game.Managers;
using Tautline.Game.Ui;

namespace Tautline.Playtest.Shots;

/// <summary>Each screen and each state of the HUD, in the real game. A new one is a line in <see cref="Stagings"/>.</summary>
static class ScreenShots
{
    const int LevelWithSkills = 5;
    const int SampleCoins = 1250;
    const int Crowd = 10;
    const int LongestStreak = 6;

    /// <summary>Long enough for any screen to finish its entrance.</summary>
    const float Entrance = 3;

    /// <summary>
    /// Both lookouts stand on top of a wall, at its upper height of 1.6 or 4.5; Boss needs at least
    /// one enemy here.
    /// </summary>
    public const string Stage = """
        room: { width: 5.5, height: 8 }
        hero: [-2.2, 0]
        walls:
          - { from: [0.6, -0.2], to: [3, 1.6] }
          - { from: [-3, 4], to: [-0.8, 4.5] }
        enemies:
          - { kind: lookout, at: [1.6, 1.6], facing: left }
          - { kind: lookout, at: [-2, 4.5], facing: right }
        """;

    /// <summary>The usual size comes last, so that the game goes on at it.</summary>
    static readonly (string Subfolder, int Width, int Height)[] Sizes =
        [("small", 315, 560), ("large", 1215, 2160), ("", 540, 960)];

    static readonly GameOptions NewPlayer = new() { LevelYaml = Stage };

    static readonly GameOptions Regular = NewPlayer with
    {
        Save = new GameData { CurrentLevelId = LevelWithSkills, Coins = SampleCoins, CloseTutorial = true, Rated = true },
    };

    /// <summary>
    /// The filter matches any part of a name, so "home" also runs "home-unsaved". The two offers
    /// share one method and differ only in the player's level.
    /// </summary>
    static readonly (string Name, GameOptions Options, Staging Stage)[] Stagings =
    [
        ("loading", Regular, Loading),
        ("tutorial", NewPlayer, Tutorial),
        ("home", Regular, Home),
        ("home-unsaved", NewPlayer, HomeUnsaved),
        ("skills", Regular, Skills),
        ("streak", Regular, Streak),
        ("boss", Regular, Boss),
        ("win", Regular, Win),
        ("lose", Regular, Lose),
        ("shop", ShopShots.PlayerAt(4), ShopShots.Shop),
        ("offer-free", ShopShots.PlayerAt(3), ShopShots.Offer),
        ("offer-rare", ShopShots.PlayerAt(13), ShopShots.Offer),
        ("rate", ShopShots.PlayerAt(7), ShopShots.RateUs),
        ("settings", ShopShots.PlayerAt(1), ShopShots.Settings),
        ("ads", AdShots.Options, AdShots.LevelLoop),
        ("style", Regular, StyleSheet.Stage),
    ];

    /// <summary>
    /// Plays a game that has not run yet, and calls <paramref name="capture"/> with a name for each state worth a picture.
    /// </summary>
    public delegate void Staging(GameDriver game, Action<string> capture);

    public static void Write(string folder, string? filter)
    {
        foreach (var (name, options, stage) in Stagings.Where(staging => staging.Name.Contains(filter ?? "")))
        {
            // Files of its own keep one staging's writes from reaching the next.
            using var game = new GameDriver(options with { Files = new MemoryFiles() });
            stage(game, state => SaveAtEachSize(folder, $"{name}-{state}.png"));
        }
    }

    static void SaveAtEachSize(string folder, string file)
    {
        // The game is not stepped between sizes, so all three pictures show the same moment.
        foreach (var (subfolder, width, height) in Sizes)
        {
            Screen.Resize(width, height);
            Snapshot.Save(Path.Combine(Directory.CreateDirectory(Path.Combine(folder, subfolder)).FullName, file));
        }
    }

    static void Loading(GameDriver game, Action<string> capture)
    {
        game.Step();
        game.RunUntil(() => LoadingManager.Instance.loadingBar.FillAmount > 0.6f);
        capture("bar");
    }

    static void Tutorial(GameDriver game, Action<string> capture)
    {
        game.Press("Play");
        game.Run(Entrance);
        capture("pictures");
    }

    static void Home(GameDriver game, Action<string> capture)
    {
        game.RunUntil(() => game.CanPress("Play"));
        capture("waiting");
    }

    static void HomeUnsaved(GameDriver game, Action<string> capture)
    {
        // Set before the game's first step, so that the files are read-only during loading as well
        // as on the home screen.
        game.Files.IsReadOnly = true;
        Home(game, capture);
    }

    static void Skills(GameDriver game, Action<string> capture)
    {
        Start(game);
        capture("ready");
        game.Press("SpeedSkill");
        game.Run(4 * Entrance);
        capture("running");

        var buttons = Runtime.Current.Active<HeroSkillButton>();
        var adIsReady = false;
        foreach (var button in buttons)
        {
            // The flag flips before each use, so the first button has an ad ready, the second has
            // not, and so on; with two or more buttons, one picture shows both empty states.
            adIsReady = !adIsReady;
            button.SetState(count: 0, adIsReady);
        }

        game.Step();
        capture("empty");
    }

    static void Streak(GameDriver game, Action<string> capture)
    {
        Start(game);
        // The stage has only two lookouts, so the events are raised by hand: a level of ten
        // enemies, then a running count of kills from 1 to 6, a second apart.
        game.Shared.event_StartLevel.Raise(new(LevelWithSkills, Crowd));
        for (var kills = 1; kills <= LongestStreak; kills++)
        {
            game.Shared.event_KillEnemy.Raise(kills);
            game.Run(1);
            capture($"{kills}");
        }
    }

    static void Boss(GameDriver game, Action<string> capture)
    {
        Start(game);
        var boss = game.Enemies[0].GameObject;
        // An ordinary lookout plays the boss: it is given the bar, which is told of damage once,
        // and a gauge at a fixed fill.
        boss.AddBossBar(hitPoints: 5).OnAddDamage();
        boss.AddCountdownGauge(height: 1.5f).FillAmount = 0.65f;
        game.Run(1);
        capture("bar-and-gauge");
    }

    static void Win(GameDriver game, Action<string> capture)
    {
        Start(game);
        GameManager.Instance.Win();
        game.WaitForScreen(PanelName.Win);
        // Timed from the moment the win screen is up: 0.4 s catches it opening and 2.8 s the
        // reward.
        game.Run(0.4f);
        capture("opening");
        game.Run(2.4f);
        capture("reward");
        game.Press("TakeCoins");
        game.Run(0.6f);
        capture("transition");
    }

    static void Lose(GameDriver game, Action<string> capture)
    {
        LoseOnce("first");
        game.Press("Retry");
        // The same game goes on, so this loss follows an earlier one.
        LoseOnce("second");

        void LoseOnce(string state)
        {
            Start(game);
            GameManager.Instance.Lose();
            game.Run(Entrance);
            capture(state);
        }
    }

    static void Start(GameDriver game)
    {
        game.Press("Play");
        game.Run(1);
    }
}
