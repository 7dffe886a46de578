namespace Tautline.Content.Enemies;

/// <summary>How a kind patrols unless its entry in a level says otherwise.</summary>
/// <param name="Delay">The seconds before the first leg.</param>
/// <param name="Wait">Each pause lasts a whole number of seconds below this, and at least one.</param>
public sealed record PatrolPace(float Speed, float Delay, int Wait)
{
    internal PatrolPace OverriddenBy(AssetNode node)
    {
        var pace = new PatrolPace(node.Float("speed", Speed), node.Float("delay", Delay), node.Int("wait", Wait));
        return pace is { Speed: > 0, Wait: >= 1 } ? pace : throw node.Error("expected a speed above 0 and a wait above 0");
    }
}
