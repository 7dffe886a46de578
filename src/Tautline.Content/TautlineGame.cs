using Tautline.Content.Ads;
using Tautline.Content.Scenes;
using Tautline.Game;
using Tautline.Game.Managers;
using Tautline.Services;

namespace Tautline.Content;

/// <summary>
/// One run of the whole game on the calling thread. The host steps its runtime; the first step opens the loading scene.
/// </summary>
public sealed class TautlineGame : IDisposable
{
    public TautlineGame(GameSetup setup)
    {
        Setup = setup;
        Runtime = new Runtime(setup.Seed, setup.Log);

        // Bodies and debris come to rest on the level's own geometry and fall through whatever breaks. A body thrown at a
        // wall lands inside a crate that stands against it, and a crate would squeeze it out through that wall.
        Runtime.Physics.DeadCollidesWith = LayerMask.Of(Layer.Wall);
        try
        {
            Preferences = new PreferenceStore(setup.Files, setup.Log);
            Services = new LocalServices(ProviderStock.For(setup.Settings), setup.Files, Preferences, setup.Browse);
            setup.Settings.SetStartingValues(Shared);

            Runtime.Scenes.Add(new Scene(LoadingScene.Name, scene => LoadingScene.Build(scene, this)));
            Runtime.Scenes.Add(new Scene(LoadingManager.MainSceneName, scene => MainScene.Build(scene, this), WarmUp));
            Runtime.Scenes.Load(LoadingScene.Name);
        }
        catch
        {
            // Nobody gets a game to end, and the thread must not be left to it.
            Runtime.Dispose();
            throw;
        }
    }

    public GameSetup Setup { get; }

    public Runtime Runtime { get; }

    public SharedAssets Shared { get; } = new();

    public PreferenceStore Preferences { get; }

    public LocalServices Services { get; }

    /// <summary>
    /// Work of the host's own, for which loading waits as it does for the assets. Set it before the first step.
    /// </summary>
    public Task HostPreparation { get; set; } = Task.CompletedTask;

    public void Dispose() => Runtime.Dispose();

    Task WarmUp() => Setup.WarmsAssets ? AssetWarmUp.Start(HostPreparation) : Task.CompletedTask;
}
