namespace Tautline.Services;

/// <summary>The remote configuration service. A key that it has no usable value for reads as its default.</summary>
public interface IRemoteConfig
{
    FetchInfo LastFetch { get; }

    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>
    /// Fetches unless the last values are younger than the given age. <see cref="LastFetch"/> tells the outcome.
    /// </summary>
    Task Fetch(TimeSpan cacheAge);

    /// <summary>Makes the fetched values the ones that are read.</summary>
    Task Activate();

    double GetDouble(string key);

    long GetLong(string key);

    string GetString(string key);
}
