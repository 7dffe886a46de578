using Tautline.Game.Managers;

namespace Tautline.Game.Characters;

// What enemies and hazards ask of the hero and do to it.
public sealed partial class Hero
{
    public bool IsMoving() => !isDead && _isMoving;

    public bool IsAvailableToKill() => !_throwingObject && !IsHoldingObject();

    /// <summary>Shows the danger sign and slows time, so that the player can get a resting hero away; or ends both.</summary>
    public void SetCollisionWarning(bool value)
    {
        if (isDead || _isMoving || IsHoldingObject())
        {
            return;
        }

        spiderSense.SetActive(value);
        if (value)
        {
            TimeManager.Instance.EnableSlowMotion(strict: false);
        }
        else
        {
            TimeManager.Instance.DisableSlowMotion(strict: false);
        }
    }

    public void SetFireEffectActive(bool value)
    {
        fireEffect.GameObject.SetActive(value);
        if (value)
        {
            fireEffect.Play();
        }
    }

    public override void SetDead()
    {
        // No fresh token follows, so no wait of the hero ever ends again.
        StopActions();
        SetLookAtActive(false);
        ClearSpiderWebs();
        spiderSense.SetActive(false);
        base.SetDead();

        // Only now: were the held body the last enemy and the first to die, it would win the level for a dead hero.
        DropHeldObject();
        TimeManager.Instance.SlowMotionWhenCharacterDead().Forget();
    }
}
