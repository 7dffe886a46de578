using Tautline.Game.Managers;
using Tautline.Game.Utils;
using Tautline.Game.Weapons;

namespace Tautline.Game.Characters.Enemies;

// The wind-up, the lashes and the impaling.
public sealed partial class Venom
{
    const string PrepareState = "Prepare Attack";
    const string HoldState = "Hold";
    const float PrepareTime = 0.333f;
    const float HoldTime = 1.5f;
    const float SwingTime = 0.1f;
    const float LashTime = 1.6f;
    const float VoiceVolume = 0.7f;
    const float LongestLashDelay = 0.25f;
    const float SlowestLash = 1;
    const float FastestLash = 3;
    const float LashShakeIntensity = 1;
    const float LashShakeTime = 0.2f;
    const float ImpaleSpeed = 2;
    const float PinTime = 1.5f;

    static Hero? LivingHero => LevelManager.Instance.currentHero is { IsAlive: true, isDead: false } hero ? hero : null;

    /// <summary>What the main tentacle would meet first if it struck now. Nothing while the plant is out of view.</summary>
    public RaycastHit? LookForHero()
    {
        return LivingHero is { } hero && IsVisible ? Util.GetRaycastHit(tentaclesPoint.Position, DirectionTo(hero)) : null;
    }

    static void ShowImpact(Vector3 point) => VfxManager.Instance.GetEffect(point, EffectType.TentacleCollision);

    Vector3 DirectionTo(Hero hero) => (hero.chest.Position - tentaclesPoint.Position).NormalizedOrZero();

    void Attack()
    {
        CancelActions();
        _attack = StartRoutine(WindUpAndLash());
    }

    IEnumerable<Wait> WindUpAndLash()
    {
        ChangeAnimationStateAcceptDuplicate(PrepareState);
        bossProperty.RunCountDown(PrepareTime + HoldTime + SwingTime);
        IsAiming = true;
        yield return Wait.Seconds(PrepareTime);

        ChangeAnimationState(HoldState);
        PlayWhenVisible(chargeSfx, VoiceVolume);
        yield return Wait.Seconds(HoldTime);

        PlayWhenVisible(attackSfx, VoiceVolume);
        ChangeAnimationStateAcceptDuplicate(nameof(AnimationType.Attack));
        yield return Wait.Seconds(SwingTime);

        IsAiming = false;
        mainTentacle.Clear();
        var hasKilled = CheckToKillHero();
        LashWalls();
        yield return Wait.Seconds(LashTime);

        _tentacles.ForEach(tentacle => Stagger(tentacle.EndShoot));
        ChangeAnimationState(nameof(AnimationType.Idle));

        // After a kill it stands where it is, its gauge still full. Only a hit sends it on its patrol again.
        if (!hasKilled)
        {
            _movableProperty.CancelActions();
            _movableProperty.CheckToMove();
            bossProperty.ResetCountDown();
        }
    }

    void LashWalls()
    {
        foreach (var (index, tentacle) in _tentacles.Index())
        {
            if (Util.GetRaycastHit(chest.Position, tentaclesDirections[index].WithZ(0), Layer.Wall) is { } wall)
            {
                tentacle.Clear();
                tentacle.onShootComplete = () => ShowImpact(wall.Point);
                Stagger(() => tentacle.Shoot(wall.Point, Chance.Cosmetic.Between(SlowestLash, FastestLash)));
            }
        }

        ShakeWhenVisible(LashShakeIntensity, LashShakeTime);
        PlayWhenVisible(wallImpactSfx);
    }

    /// <summary>Keeps the side tentacles from moving as one.</summary>
    void Stagger(Action step)
    {
        this.ActionDelay(step, Chance.Cosmetic.Between(0, LongestLashDelay), _tokenSource.Token).Forget();
    }

    /// <summary>Impales a hero who is in plain line with a wall behind, and returns whether it did.</summary>
    bool CheckToKillHero()
    {
        if (LookForHero() is not { } wound || HeroOf(wound.Collider) is not { } hero
            || Util.GetRaycastHit(tentaclesPoint.Position, DirectionTo(hero), Layer.Wall) is not { } wall)
        {
            return false;
        }

        mainTentacle.Shoot(wall.Point, ImpaleSpeed);
        mainTentacle.onShootComplete = () => ShowImpact(wound.Point);
        hero.SetDead();
        hero.GetRootRagdollRigidbody().IsKinematic = true;
        Release(hero, _tokenSource.Token).Forget();
        return true;
    }

    async Task Release(Hero hero, CancellationToken token)
    {
        await Delay(PinTime, token);
        mainTentacle.EndShoot();
        await Delay(Tentacle.RetractTime, token);

        // A revive may have put a new hero in this one's place meanwhile.
        if (hero.IsAlive)
        {
            hero.GetRootRagdollRigidbody().IsKinematic = false;
        }
    }
}
