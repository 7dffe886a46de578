namespace Tautline.Services;

/// <summary>The local providers need no network, so they are within reach until a test says otherwise.</summary>
public sealed class LocalReachability : IReachability
{
    public bool IsReachable { get; set; } = true;
}
