namespace Tautline.Content;

/// <summary>Keeps another object switched on exactly while a condition holds.</summary>
public sealed class ShownWhile(GameObject target, Func<bool> condition) : Component, ILateUpdatable
{
    public void LateUpdate()
    {
        if (target.ActiveSelf != condition())
        {
            target.SetActive(!target.ActiveSelf);
        }
    }

    protected override void OnCreate() => target.SetActive(false);
}
