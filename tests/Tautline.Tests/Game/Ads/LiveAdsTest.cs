using System.Text.Json;
using Tautline.Content;
using Tautline.Driving;
using Tautline.Game.Korva.Ads;
using Tautline.Services;

namespace Tautline.Tests;

/// <summary>The real scenes, with every ad but the app-open one loading and with no frequency cap.</summary>
public abstract class LiveAdsTest : IDisposable
{
    protected const int LevelWithAds = 6;

    const string OneGuard = """
        room: { width: 5.5, height: 7 }
        hero: [-1.5, 0]
        enemies:
          - { kind: lookout, at: [1.5, 0] }
        """;

    /// <summary>Long enough for the second network's first loads, the collapsible banner's included.</summary>
    const float StartUp = 7;

    GameDriver? _game;

    protected GameOptions Options { get; set; } = GameOptions.AtLevel(LevelWithAds, OneGuard).WithAds() with
    {
        Settings = GameSettings.Shipped with { FrequencyCap = 0 },
    };

    /// <summary>Made from <see cref="Options"/> when it is first asked for, and not stepped.</summary>
    protected GameDriver Game => _game ??= new GameDriver(Options);

    protected Switchboard Switchboard => Game.Services.Switchboard;

    protected SampleStage Stage => Game.Services.Stage;

    public void Dispose()
    {
        _game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static List<T> Heard<T>(GameEvent<T> raised)
    {
        List<T> payloads = [];
        var listener = GameObject.Create("Listener");
        listener.KeepAcrossScenes();
        raised.Listen(listener, payloads.Add);
        return payloads;
    }

    protected void Configure(Func<SOAdConfig, SOAdConfig> change)
    {
        Options = Options with { Settings = Options.Settings with { AdConfig = change(Options.Settings.AdConfig) } };
    }

    protected void UseRemoteConfig(string json) => Options.Files.Texts[LocalRemoteConfig.FileName] = json;

    protected void Start()
    {
        Game.Run(StartUp);
        Game.RunUntil(() => Game.HasLoaded || Game.IsAdUp);
        Game.CloseAnyAds();
        Game.RunUntil(() => Game.HasLoaded);
    }

    protected void Restart()
    {
        Game.Dispose();
        _game = null;
    }

    /// <summary>The parameters of each analytics event of that name, as they were written.</summary>
    protected string[] Analytics(string name)
    {
        Game.Services.Analytics.Flush();
        var lines = (Game.Files.Read(LocalAnalytics.FileName) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return
        [
            .. lines.Select(line => JsonElement.Parse(line))
                .Where(line => line.GetProperty("name").GetString() == name)
                .Select(line => line.GetProperty("parameters").GetRawText()),
        ];
    }
}
