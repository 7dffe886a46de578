namespace Tautline.Engine;

// A component takes part in a phase of the frame by implementing its interface. They stand here in the frame's order.

/// <summary>Game logic, after physics and before tweens and waits.</summary>
public interface IUpdatable
{
    void Update();
}

/// <summary>Poses bones, after all logic.</summary>
public interface IAnimated
{
    void Animate();
}

/// <summary>Bends an animated pose, as a look-at does.</summary>
public interface IPoseAdjuster
{
    void AdjustPose();
}

/// <summary>Follows final poses, as a rope does.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}

/// <summary>Places a camera, when everything else has moved.</summary>
public interface ICameraUpdatable
{
    void UpdateCamera();
}

/// <summary>Hears, between frames, that the app left the foreground or came back.</summary>
public interface IPauseListener
{
    void OnApplicationPause(bool paused);
}
