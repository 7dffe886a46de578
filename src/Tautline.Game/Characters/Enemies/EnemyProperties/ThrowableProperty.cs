using Tautline.Game.Blocks;
using Tautline.Game.Managers;
using Tautline.Game.Utils;

namespace Tautline.Game.Characters.Enemies.EnemyProperties;

/// <summary>Lets the hero pull an enemy in and throw it. It is limp from the grab on, but dies only when it lands.</summary>
public sealed class ThrowableProperty : EnemyProperty, IThrowableObject
{
    public const float ThrowSpeed = 12;

    const float SettleTime = 0.1f;
    const float FlailTorque = 1000;
    const float RangeWithoutWall = 10;
    const float EnemyImpactShake = 1.5f;
    const float WallImpactShake = 0.4f;
    const float ShakeTime = 0.2f;

    Tween? _approach;
    Tween? _turn;

    public required Vector3 inHandLocalPosition { get; init; }
    public Quaternion inHandLocalRotation { get; init; } = Quaternion.Identity;
    public required Transform grapplePoint { get; init; }
    public required TrailRenderer throwTrailRenderer { get; init; }
    public Action? onPreparePull { get; init; }
    public Action? onPull { get; init; }
    public Action? onThrow { get; init; }

    public bool isPulling { get; set; }
    public bool isThrowing { get; set; }
    public bool isCollided { get; set; }

    Rigidbody Hips => enemy.GetRootRagdollRigidbody();

    IReadOnlyList<Collider> RagdollColliders => enemy.GetRagdollColliders();

    /// <summary>A body that is pulled or thrown neither attacks nor warns.</summary>
    public bool IsSeized => isPulling || isThrowing;

    public bool IsBoss() => enemy is BossEnemy;

    public Transform GetGrappleTransform() => grapplePoint;

    public void PrepareToPull()
    {
        enemy.GetCollider().Enabled = false;
        enemy.GetRigidbody().IsKinematic = true;
        enemy.CancelActions();
        enemy.EnableRagDoll();

        // The body hangs from its hips, and its limbs dangle through everything.
        Hips.IsKinematic = true;
        foreach (var collider in RagdollColliders)
        {
            collider.IsTrigger = true;
            collider.GameObject.Layer = Layer.Dead;
        }

        onPreparePull?.Invoke();
    }

    public async Task Pull(Transform parent, float time, CancellationToken cancellationToken, Vector3? targetPosition = null)
    {
        isPulling = true;
        onPull?.Invoke();
        PlayPullFx();
        _approach = Transform.MoveTo(targetPosition ?? parent.Position, time + SettleTime).Linear();
        await Delay(time, cancellationToken);
        _approach.Kill();
        Transform.SetParent(parent);
        SettleInHand(SettleTime);
    }

    public async Task PullWhenHeroRoll(Transform parent, float time, CancellationToken cancellationToken)
    {
        isPulling = true;
        PlayPullFx();
        Transform.SetParent(parent);
        await Delay(time, cancellationToken);
        SettleInHand(time).Linear();
        await Delay(time, cancellationToken);
    }

    public Task Throw(Enemy? enemy, CancellationToken token)
    {
        if (enemy is null)
        {
            return Task.CompletedTask;
        }

        BeginThrow();
        EnableAsTriggers(RagdollColliders);
        SoundManager.Instance.PlaySfx(Sfx.Throw, 1);
        return FlyTo(enemy.chest.Position, enemy, token);
    }

    public Task Throw(Vector3 direction, CancellationToken token)
    {
        BeginThrow();
        Hips.IsKinematic = false;
        EnableAsTriggers([enemy.GetRootRagdollCollider()]);
        SoundManager.Instance.PlaySfx(Sfx.Throw, 1);
        var start = GetThrowOrigin();
        var wall = Util.GetRaycastHit(start, direction, Layer.Wall);
        return FlyTo(wall?.Point ?? start + direction.NormalizedOrZero() * RangeWithoutWall, victim: null, token);
    }

    public void DropWhenHeroDead()
    {
        LeaveHand();
        enemy.SetDead();
    }

    protected override void OnAwake() => throwTrailRenderer.Enabled = false;

    void PlayPullFx()
    {
        SoundManager.Instance.PlaySfx(Sfx.Kick, 1);
        throwTrailRenderer.Enabled = true;
        enemy.DropWeapon();
        foreach (var body in enemy.GetRagdollRigidbodies())
        {
            body.AddTorque(new Vector3(RandomTorque(), RandomTorque(), RandomTorque()));
        }

        static float RandomTorque() => Chance.Gameplay.Between(-FlailTorque, FlailTorque);
    }

    /// <returns>The move, which eases as tweens do unless the caller says otherwise.</returns>
    Tween SettleInHand(float time)
    {
        _approach = Transform.MoveLocalTo(inHandLocalPosition, time);
        _turn = Transform.RotateLocalTo(inHandLocalRotation, time);
        return _approach;
    }

    /// <summary>A tween that outlived the hold would carry the body to its in-hand pose at the level's origin.</summary>
    void LeaveHand()
    {
        _approach?.Kill();
        _turn?.Kill();
        Transform.SetParent(LevelManager.Instance.currentDynamicObjects?.Transform);
    }

    void BeginThrow()
    {
        isThrowing = true;
        onThrow?.Invoke();
        LeaveHand();
    }

    /// <summary>A thrown body flies through whatever lies between.</summary>
    static void EnableAsTriggers(IEnumerable<Collider> colliders)
    {
        foreach (var collider in colliders)
        {
            (collider.Enabled, collider.IsTrigger) = (true, true);
        }
    }

    /// <summary>A hero close to a wall holds the body inside or beyond it, where a ray would miss that wall.</summary>
    Vector3 GetThrowOrigin()
    {
        var body = grapplePoint.Position;
        var chest = LevelManager.Instance.currentHero?.chest.Position ?? body;
        var isWalledOff = Util.GetRaycastHit(chest, body - chest, Layer.Wall)?.Distance <= Vector3.Distance(chest, body);
        return isWalledOff ? chest : body;
    }

    /// <summary>Flies straight, through whatever lies between. Cancelling ends the wait but not the flight.</summary>
    async Task FlyTo(Vector3 endPoint, Enemy? victim, CancellationToken token)
    {
        var duration = GetThrowTime(endPoint);
        Hips.Transform.MoveTo(endPoint, duration).Linear().OnComplete(() => Crash(victim));
        await Delay(duration, token);
    }

    float GetThrowTime(Vector3 target) => Vector3.Distance(Hips.Transform.Position, target) / ThrowSpeed;

    void Crash(Enemy? victim)
    {
        isThrowing = false;
        enemy.SetDead();
        victim?.SetDead();
        DisableTrail();
        CameraManager.Instance.Shake(victim is null ? WallImpactShake : EnemyImpactShake, ShakeTime);
    }

    /// <summary>Waits until the streak has faded.</summary>
    void DisableTrail() => this.ActionDelay(SwitchTrailOff, throwTrailRenderer.Duration).Forget();

    void SwitchTrailOff()
    {
        if (throwTrailRenderer.IsAlive)
        {
            throwTrailRenderer.Enabled = false;
        }
    }
}
