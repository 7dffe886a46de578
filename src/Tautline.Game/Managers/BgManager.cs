/*
 * Shows the one background whose level range holds the template in var_ResourceLevelId.
 */
namespace Tautline.Game.Managers;

public sealed class BgManager : Component
{
    public static BgManager Instance => Runtime.Current.Singletons.Get<BgManager>();

    public required SharedVariable<int> var_ResourceLevelId { get; init; }
    public required IReadOnlyList<BgData> bgData { get; init; }

    /// <summary>Follows the template last loaded, so during the win screen it is already the next level's.</summary>
    public BgData GetCurrentBgData()
    {
        var template = var_ResourceLevelId.Value;
        // The first match wins, and a template outside all the ranges gets the first entry, so the
        // list must not be empty.
        return bgData.FirstOrDefault(entry => entry.minLevel <= template && template <= entry.maxLevel) ?? bgData[0];
    }

    public void SetBackground()
    {
        // Hiding all before showing one keeps the chosen object on even if several entries share
        // it.
        foreach (var entry in bgData)
        {
            entry.bgObject.SetActive(false);
        }

        GetCurrentBgData().bgObject.SetActive(true);
    }

    protected override void OnCreate() => Runtime.Current.Singletons.Register(this);
}
