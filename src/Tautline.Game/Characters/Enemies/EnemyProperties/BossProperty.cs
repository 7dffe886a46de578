using Tautline.Game.Managers;
using Tautline.Game.Ui.Boss;

namespace Tautline.Game.Characters.Enemies.EnemyProperties;

/// <summary>A boss's hit points, with the bar that shows them, and the gauge that fills while it winds up an attack.</summary>
public sealed class BossProperty : EnemyProperty<IBossProperty>
{
    public const int UsualHp = 3;

    const float HurtShakeIntensity = 1;
    const float HurtShakeTime = 0.1f;

    Tween? countDownTweener;

    public int hp { get; init; } = UsualHp;
    public required BossHp bossHp { get; init; }
    public required Image countDownImage { get; init; }
    public required IReadOnlyList<AudioClip> hurtSfx { get; init; }
    public required IReadOnlyList<AudioClip> dieSfx { get; init; }
    public required IReadOnlyList<AudioClip> idleSfx { get; init; }

    /// <summary>The part that turns when the boss does.</summary>
    public required Transform mainModel { get; init; }

    public int CurrentHp { get; private set; }

    public void AddDamage()
    {
        if (CurrentHp <= 0)
        {
            return;
        }

        CancelActions();
        property?.Hit().Forget();
        CurrentHp--;
        bossHp.OnAddDamage();
        if (CurrentHp == 0)
        {
            enemy.SetDead();
            return;
        }

        VfxManager.Instance.GetEffect(enemy.chest.Position, EffectType.Blood);
        SoundManager.Instance.PlaySfx(hurtSfx);
        CameraManager.Instance.Shake(HurtShakeIntensity, HurtShakeTime);
    }

    /// <summary>Fills the gauge from empty over that many seconds.</summary>
    public void RunCountDown(float time)
    {
        CancelActions();
        countDownTweener = countDownImage.FillTo(1, time).Linear();
    }

    /// <summary>Empties the gauge. A fill that is under way goes on.</summary>
    public void ResetCountDown() => countDownImage.FillAmount = 0;

    /// <summary>Stops the gauge and empties it.</summary>
    public void CancelActions()
    {
        countDownTweener?.Kill();
        ResetCountDown();
    }

    public void Flip(bool val) => enemy.Face(val, mainModel);

    protected override void OnAwake() => CurrentHp = hp;
}
