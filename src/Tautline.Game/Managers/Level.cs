namespace Tautline.Game.Managers;

/// <summary>The root of a level: its fixed geometry and, below it, the template of its live part.</summary>
public sealed class Level : Component
{
    /// <summary>The inside of the enclosing walls.</summary>
    public required Rect room { get; init; }

    public int id { get; set; }

    public DynamicObjects dynamicObjects { get; private set; } = null!;

    protected override void OnCreate() => dynamicObjects = GameObject.GetInChildren<DynamicObjects>(includeInactive: true);
}
