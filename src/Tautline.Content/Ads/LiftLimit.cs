namespace Tautline.Content.Ads;

/// <summary>Lets a widget rise with its parent by so much and no further.</summary>
sealed class LiftLimit(float highestLift) : Component, ILateUpdatable
{
    public void LateUpdate()
    {
        var excess = Math.Max(0, Transform.Parent!.LocalPosition.Y - highestLift);
        Transform.LocalPosition = new Vector3(0, -excess, 0);
    }
}
