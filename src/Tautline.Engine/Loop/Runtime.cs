namespace Tautline.Engine;

/// <summary>
/// One running game: its objects, its clock and its frame. It belongs to the thread that made it, so several games can
/// run side by side. Pointer events and elapsed time go in through <see cref="Step"/>; nothing here knows a window.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    static Runtime? _current;

    readonly MainThread _mainThread;

    /// <exception cref="InvalidOperationException">Another game runs on this thread.</exception>
    public Runtime(int seed, Logger log)
    {
        if (_current is not null)
        {
            // The two would share Time, Log and every manager, and the first would go on in the second's world.
            throw new InvalidOperationException("A game already runs on this thread: end it before making another.");
        }

        _mainThread = new MainThread(log);
        Log = log;
        Chance = new ChanceSources(seed);
        Components = new ComponentRegistry(log, Abort);
        Physics = new PhysicsWorld(log);
        Tweens = new TweenRunner(Clock, log);
        Waits = new WaitScheduler(Clock, log);
        _current = this;
        LateFirstUses.Claim();
        SynchronizationContext.SetSynchronizationContext(_mainThread);
    }

    /// <summary>The game that runs on this thread.</summary>
    public static Runtime Current => _current ?? throw new InvalidOperationException("No game runs on this thread.");

    public Logger Log { get; }
    public ChanceSources Chance { get; }
    public Clock Clock { get; } = new();
    public PointerState Pointer { get; } = new();
    public UiInput Ui { get; } = new();
    public ScreenState Screen { get; } = new();
    public PhysicsWorld Physics { get; }
    public SceneGraph Scenes { get; } = new();
    public SingletonRegistry Singletons { get; } = new();
    public Mixer Mixer { get; } = new();
    public LateFirstUses LateFirstUses { get; } = new();

    /// <summary>The frames a second that the host should aim for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>
    /// Whether the screen only waits for the player, so that the host may draw it less often: a running
    /// <see cref="IWaitsForPlayer"/> says so, and no canvas that takes all input, as a full-screen ad's does, lies over it.
    /// </summary>
    public bool IsWaitingForPlayer
    {
        get
        {
            if (Ui.IsInputTaken)
            {
                return false;
            }

            foreach (var waiting in Active<IWaitsForPlayer>())
            {
                if (waiting.IsWaitingForPlayer)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Set when the game cannot go on: the host shows it and ends the program.</summary>
    public string? FatalError { get; private set; }

    internal ComponentRegistry Components { get; }
    internal TweenRunner Tweens { get; }
    internal WaitScheduler Waits { get; }

    /// <summary>Runs one frame, <paramref name="elapsed"/> real seconds after the last.</summary>
    public void Step(float elapsed)
    {
        if (Components.IsStopped)
        {
            return;
        }

        Clock.Advance(elapsed);
        Pointer.Advance(withheld: Ui.IsInputTaken);
        _mainThread.RunPosted();
        Scenes.ActivatePendingScene();
        Components.RunStartSteps();
        if (Components.IsStopped)
        {
            return;
        }

        Log.Guard(static runtime => runtime.Ui.Route(runtime.Pointer.Finger), this);
        Physics.Advance(Clock);
        Components.Run<IUpdatable>(static component => component.Update());
        if (Components.IsStopped)
        {
            return;
        }

        Tweens.Update();
        Waits.Update();

        Components.Run<IAnimated>(static component => component.Animate());
        Components.Run<IPoseAdjuster>(static component => component.AdjustPose());
        Components.Run<ILateUpdatable>(static component => component.LateUpdate());
        Components.Run<ICameraUpdatable>(static component => component.UpdateCamera());

        Scenes.RemoveDestroyed();
    }

    /// <summary>The enabled components of active objects that are a <typeparamref name="T"/>, oldest first.</summary>
    public ActiveSet<T> Active<T>() where T : class => Components.Active<T>();

    /// <summary>Runs the action at the start of the next frame. The one member that any thread may call.</summary>
    public void Post(Action action) => _mainThread.Enqueue(action);

    /// <summary>Tells the game that the app left the foreground, or came back to it. It is silent while away.</summary>
    public void SetPaused(bool paused)
    {
        // Listeners first, so that no sound slips out before an ad that they open.
        Components.Run<IPauseListener>(listener => listener.OnApplicationPause(paused));
        if (paused)
        {
            Mixer.Pause(this);
        }
        else
        {
            Mixer.Resume(this);
        }
    }

    /// <summary>
    /// Logs why the game cannot go on, runs nothing more of it, so that it writes none of the player's files, and leaves it to
    /// the host to end the program.
    /// </summary>
    public void Abort(string reason)
    {
        Log.Error(reason);
        FatalError ??= reason;
        Components.Stop();
    }

    public void Dispose()
    {
        Scenes.DestroyAll();
        Physics.Dispose();
        // A game ended twice, or from another thread, leaves the thread to whichever game it has now.
        if (_current == this)
        {
            SynchronizationContext.SetSynchronizationContext(null);
            LateFirstUses.Release();
            _current = null;
        }
    }
}
