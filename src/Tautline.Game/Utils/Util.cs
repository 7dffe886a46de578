namespace Tautline.Game.Utils;

public static class Util
{
    const float AspectRatioTolerance = 0.01f;

    static readonly (ScreenAspectRatio Class, float HeightOverWidth)[] AspectRatios =
    [
        (ScreenAspectRatio.AR16By9, 16 / 9f),
        (ScreenAspectRatio.AR18By9, 18 / 9f),
        (ScreenAspectRatio.AR19Point5By9, 19.5f / 9),
        (ScreenAspectRatio.AR19Point3By9, 19.3f / 9),
        (ScreenAspectRatio.AR21By9, 21 / 9f),
        (ScreenAspectRatio.AR16By10, 16 / 10f),
        (ScreenAspectRatio.AR4By3, 4 / 3f),
        (ScreenAspectRatio.AR3By2, 3 / 2f),
    ];

    /// <summary>Runs the action after a delay in game time, unless the owner is destroyed or the token cancelled first.</summary>
    public static async Task ActionDelay(this Component owner, Action? action, float delay, CancellationToken token = default)
    {
        await owner.Delay(delay, token);
        action?.Invoke();
    }

    /// <summary>The nearest hit on the named layer, at any distance. A ray without a direction hits nothing.</summary>
    public static RaycastHit? GetRaycastHit(Vector3 position, Vector3 direction, string layer)
    {
        return Physics.Raycast(position, direction, LayerMask.Of(layer));
    }

    /// <summary>The nearest hit on the layers that rays meet by default.</summary>
    public static RaycastHit? GetRaycastHit(Vector3 position, Vector3 direction) => Physics.Raycast(position, direction);

    public static ScreenAspectRatio GetScreenAspectRatio()
    {
        Log.Info($"width={Screen.Width}, height={Screen.Height}");
        var ratio = (float)Screen.Height / Screen.Width;
        return AspectRatios.FirstOrDefault(known => MathF.Abs(ratio - known.HeightOverWidth) <= AspectRatioTolerance).Class;
    }

    /// <summary>The state's name and a number from <paramref name="start"/> to <paramref name="end"/>, both included.</summary>
    public static string GetRandomAnimationState(string state, int start, int end)
    {
        return $"{state} {Chance.Gameplay.Next(start, end + 1)}";
    }

    /// <summary>That many different names, drawn at random; the list itself when it has too few.</summary>
    public static IReadOnlyList<string> GetSubArrayBySlot(int slot, IReadOnlyList<string> names)
    {
        if (names.Count < slot)
        {
            return names;
        }

        var shuffled = names.ToArray();
        Chance.Gameplay.Shuffle(shuffled);
        return shuffled[..slot];
    }
}
