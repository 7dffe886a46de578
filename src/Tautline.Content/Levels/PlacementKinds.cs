namespace Tautline.Content.Levels;

/// <summary>Everything that a level file can place, by its <c>kind</c>.</summary>
public static class PlacementKinds
{
    public static IReadOnlyDictionary<string, PlacementReader> Enemies { get; } = new Dictionary<string, PlacementReader>
    {
    };

    public static IReadOnlyDictionary<string, PlacementReader> Objects { get; } = new Dictionary<string, PlacementReader>
    {
    };
}
