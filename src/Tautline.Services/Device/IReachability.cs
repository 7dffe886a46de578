namespace Tautline.Services;

/// <summary>Tells whether the device can reach a network.</summary>
public interface IReachability
{
    bool IsReachable { get; }
}
