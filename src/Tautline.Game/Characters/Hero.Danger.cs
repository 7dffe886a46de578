using Tautline.Game.Managers;

namespace Tautline.Game.Characters;

// What enemies and hazards ask of the hero and do to it.
public sealed partial class Hero
{
    /// <summary>The causes of the warning that is up.</summary>
    readonly List<IThreat> _threats = [];

    public bool IsWarned => _threats.Count > 0;

    public bool IsMoving() => !isDead && _isMoving;

    public bool IsAvailableToKill() => !_throwingObject && !IsHoldingObject();

    /// <summary>Shows the danger sign and slows time, so that the player can get a resting hero away; or ends both.</summary>
    public void SetCollisionWarning(bool value)
    {
        if (!IsResting)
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

    /// <summary>Warns a resting hero for as long as the threat lasts.</summary>
    public void WarnOf(IThreat threat)
    {
        SetCollisionWarning(true);
        if (IsResting && !_threats.Contains(threat))
        {
            _threats.Add(threat);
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

    /// <summary>Otherwise only a shot would end the slow motion of a danger that has passed by itself.</summary>
    void EndWarningOnceSafe()
    {
        if (!IsWarned)
        {
            return;
        }

        for (var index = _threats.Count - 1; index >= 0; index--)
        {
            if (!IsResting || !_threats[index].IsAlive || !_threats[index].Threatens(this))
            {
                _threats.RemoveAt(index);
            }
        }

        spiderSense.SetActive(IsWarned);
        if (!IsWarned && !AimController.Instance.IsAiming())
        {
            TimeManager.Instance.DisableSlowMotion(strict: false);
        }
    }
}
