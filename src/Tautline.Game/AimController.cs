using Tautline.Game.Characters;

namespace Tautline.Game;

public sealed class AimController : Component
{
    public static AimController Instance => Runtime.Current.Singletons.Get<AimController>();

    public void SetHero(Hero hero) { }

    public void ActiveAim() { }

    public void DisableAim() { }

    public bool IsAiming() => false;

    protected override void OnCreate() => Runtime.Current.Singletons.Register(this);
}
