using Tautline.Game.Characters;
using Tautline.Game.Characters.Enemies;

namespace Tautline.Game.Managers;

/// <summary>Keeps the current level, publishes its hero and enemies, and rebuilds its live part from its template.</summary>
public sealed partial class LevelManager : Component
{
    double _timer;
    float? _playedTime;

    public static LevelManager Instance => Runtime.Current.Singletons.Get<LevelManager>();

    public required IReadOnlyList<Label> levelTexts { get; init; }
    public required SharedVariable<int> game_CurrentLevelId { get; init; }

    /// <summary>The number of the template last loaded or preloaded.</summary>
    public required SharedVariable<int> var_ResourceLevelId { get; init; }

    /// <summary>Gives the level template at a resource path, or throws with the reason why not.</summary>
    public required Func<string, Recipe> loadTemplate { get; init; }

    public bool levelLoaded { get; private set; }
    public Level? currentLevel { get; private set; }

    /// <summary>Whatever is made during play goes under this, so that it is discarded with the level.</summary>
    public DynamicObjects? currentDynamicObjects { get; private set; }

    public Hero? currentHero { get; private set; }
    public IReadOnlyList<Enemy> currentEnemies { get; private set; } = [];

    public void Retry()
    {
        currentDynamicObjects?.GameObject.Destroy();
        CopyLivePart(currentLevel!);
    }

    /// <summary>Puts a fresh hero at the start. Everything else stays as it is.</summary>
    public async Task Revive()
    {
        if (currentLevel?.dynamicObjects.GameObject.FindInChildren<Hero>(includeInactive: true) is not { } template)
        {
            return;
        }

        currentHero?.GameObject.Destroy();
        currentHero = template.GameObject.Copy(currentDynamicObjects!.Transform).Get<Hero>();
        AimController.Instance.SetHero(currentHero);
        GameManager.Instance.ResetFlags();
        await CameraManager.Instance.SetTarget(currentHero.Transform);
    }

    public void StartCountPlayedTime()
    {
        _timer = Time.UnscaledNow;
        _playedTime = null;
    }

    /// <summary>Seconds since Play, fixed by the first query after it.</summary>
    public float GetPlayedTime() => _playedTime ??= (float)(Time.UnscaledNow - _timer);

    protected override void OnCreate() => Runtime.Current.Singletons.Register(this);

    void SetUpCurrentLevelComponents(Level level, int id)
    {
        currentLevel = level;
        level.id = id;
        SetLevelTexts();
        level.dynamicObjects.GameObject.SetActive(false);
        CopyLivePart(level);
        CameraManager.Instance.SetRoom(level.room, hasBoss: currentEnemies.Any(enemy => enemy is BossEnemy));
        GameManager.Instance.ResetFlags();
    }

    void CopyLivePart(Level level)
    {
        currentDynamicObjects = level.dynamicObjects.GameObject.Copy(level.Transform).Get<DynamicObjects>();
        SetupCharacters(currentDynamicObjects.GameObject);
    }

    void SetupCharacters(GameObject livePart)
    {
        currentEnemies = livePart.FindAllInChildren<Enemy>();
        currentHero = livePart.FindInChildren<Hero>();
    }

    void SetLevelTexts()
    {
        foreach (var text in levelTexts)
        {
            text.Text = $"LEVEL {game_CurrentLevelId.Value}";
        }
    }
}
