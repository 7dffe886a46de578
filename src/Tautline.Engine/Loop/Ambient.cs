namespace Tautline.Engine;

/// <summary>Short names for the services of the game on this thread. Imported statically everywhere.</summary>
public static class Ambient
{
    public static Clock Time => Runtime.Current.Clock;

    public static Logger Log => Runtime.Current.Log;

    public static PointerState Pointer => Runtime.Current.Pointer;

    public static ScreenState Screen => Runtime.Current.Screen;

    public static PhysicsWorld Physics => Runtime.Current.Physics;

    public static ChanceSources Chance => Runtime.Current.Chance;
}
