namespace Tautline.Services;

/// <summary>What every ad of the second network reports.</summary>
public interface INetworkAd
{
    /// <summary>The ad, or something it leads to, has opened over the game.</summary>
    event Action? Opened;

    event Action? Closed;

    event Action? ImpressionRecorded;

    event Action? Clicked;

    event Action<AdValue>? Paid;

    /// <summary>Releases the ad. It reports nothing afterwards.</summary>
    void Destroy();
}
