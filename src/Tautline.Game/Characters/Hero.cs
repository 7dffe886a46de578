using Tautline.Game.Weapons;

namespace Tautline.Game.Characters;

/// <summary>
/// The player's character. It never walks: it clings to the ground, a wall or a ceiling, or flies straight from one to
/// another. One action runs at a time, as a task and a tween, and every new command first cancels both.
/// </summary>
public sealed partial class Hero : Character, IUpdatable
{
    /// <summary>Where the hero is. It is set to the place in which the level starts.</summary>
    public PlaceType placeType { get; set; }

    /// <summary>Units of flight a second.</summary>
    public float speed { get; private set; } = Constants.HeroBaseSpeed;

    public required SpiderWeb spiderWebLeft { get; init; }
    public required SpiderWeb spiderWebRight { get; init; }
    public required Transform leftHand { get; init; }
    public required Transform rightHand { get; init; }
    public required SpiderSense spiderSense { get; init; }
    public required SharedVariable<int> game_CurrentSkinId { get; init; }
    public required IReadOnlyList<Renderer> skinnedMeshRenderers { get; init; }
    public required ParticleSystem fireEffect { get; init; }
    public required IReadOnlyList<ParticleSystem> buffStrengthEffects { get; init; }
    public required TrailEffect trailEffect { get; init; }

    protected override Sfx? DeathSound => Sfx.HeroDie;

    Vector3 Position => Transform.Position;

    bool IsResting => !isDead && !_isMoving && !IsHoldingObject();

    /// <summary>The hand that a rope starts from.</summary>
    public Transform GetHand(PositionType positionType) => positionType == PositionType.Left ? leftHand : rightHand;

    public void Update()
    {
        KeepFooting();
        EndWarningOnceSafe();
        TurnWithDrag();
    }

    protected override void OnCreate()
    {
        _heroHeads = GameObject.FindAllInChildren<HeroHead>(includeInactive: true);
        base.OnCreate();
    }

    protected override void OnStart()
    {
        UseSkin(game_CurrentSkinId.Value);
        spiderWebLeft.SetHero(this);
        spiderWebRight.SetHero(this);
        ClearSpiderWebs();
        PlayIdle();
        spiderSense.SetActive(false);
        TakeGrip(GetFirstLandingPlaceCollider());
        SetFireEffectActive(false);
    }
}
