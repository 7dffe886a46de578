using Tautline.Game.Characters.Enemies.EnemyProperties;
using Tautline.Game.Managers;
using Tautline.Game.Weapons;

namespace Tautline.Game.Characters.Enemies;

/// <summary>
/// The plant. At each stop of its patrol it winds up and lashes out: the side tentacles strike the walls for show, and the
/// main one impales a hero who is not behind cover.
/// </summary>
public sealed partial class Venom : BossEnemy
{
    const float DeathForce = 10;

    List<Tentacle> _tentacles = [];
    MovableProperty _movableProperty = null!;
    Routine? _attack;
    CancellationTokenSource _tokenSource = new();

    /// <summary>The origin of every tentacle. It lies inside the collider, so that a ray from it gets out.</summary>
    public required Transform tentaclesPoint { get; init; }

    /// <summary>One for each side tentacle, in the order of the children.</summary>
    public required IReadOnlyList<Vector2> tentaclesDirections { get; init; }

    public required Tentacle mainTentacle { get; init; }

    /// <summary>Destroyed at its death, so that those limbs fall off.</summary>
    public required IReadOnlyList<Joint> dismemberedTentaclesJoints { get; init; }

    public required IReadOnlyList<AudioClip> chargeSfx { get; init; }
    public required IReadOnlyList<AudioClip> attackSfx { get; init; }
    public required IReadOnlyList<AudioClip> walkSfx { get; init; }
    public required IReadOnlyList<AudioClip> wallImpactSfx { get; init; }

    /// <summary>Whether it is winding up a strike.</summary>
    public bool IsAiming { get; private set; }

    public Vector3? GetTentaclePosition() => IsAlive ? tentaclesPoint.Position : null;

    public void PlayWalkSfx() => PlayWhenVisible(walkSfx);

    public override void CancelActions()
    {
        _attack?.Stop();
        IsAiming = false;
        _tokenSource.Cancel();
        _tokenSource = new CancellationTokenSource();
        _movableProperty.CancelActions();
        _tentacles.ForEach(tentacle => tentacle.Clear());
        mainTentacle.Clear();
    }

    public override void SetDead()
    {
        if (isDead)
        {
            return;
        }

        base.SetDead();
        if (LevelManager.Instance.currentHero is { IsAlive: true } hero)
        {
            AddAffectToRagDollBody(DeathForce, hero.chest.Position);
        }

        foreach (var joint in dismemberedTentaclesJoints)
        {
            joint.Destroy();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _movableProperty = Bind<MovableProperty>();
        _movableProperty.onMoveStart = () => PlayWhenVisible(bossProperty.idleSfx);
        _movableProperty.onMoveFinish = Attack;
        _tentacles = GameObject.FindAllInChildren<Tentacle>();
        _tentacles.ForEach(tentacle => tentacle.SetVenom(this));
        _tentacles.Remove(mainTentacle);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _movableProperty.CheckToMove();
    }

    protected override void AddDamage()
    {
        base.AddDamage();
        _movableProperty.CheckToMove();
    }
}
