namespace Tautline.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(Scene scene, Task preparation)
{
    /// <summary>Clear it to hold the scene back, ready, until it is set again.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>The scene has replaced the one before.</summary>
    public bool IsDone { get; internal set; }

    internal Scene Scene => scene;

    internal Task Preparation => preparation;
}
