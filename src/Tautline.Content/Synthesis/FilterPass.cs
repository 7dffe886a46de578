namespace Tautline.Content.Synthesis;

/// <summary>Which frequencies a filter lets through.</summary>
enum FilterPass
{
    Low,
    Band,
    High,
}
