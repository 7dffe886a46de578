/*
 * Names the animator states that the hero's moves play. States tied to one particular move are
 * constants, while those that exist for each place are composed from the enum member's name.
 * Renaming a PlaceType or AnimationType member therefore changes the state that is asked for, and
 * the clip of that name must change with it.
 */
namespace Tautline.Game.Characters;

/// <summary>The names of the hero's animator states. Each is also the name of a clip.</summary>
public static class HeroStates
{
    public const string GroundJumpToGround = "Ground Jump To Ground";
    public const string GroundShootToCeil = "Ground Shoot To Ceil";
    public const string GroundShootToWall = "Ground Shoot To Wall";
    public const string FlyFromGroundToCeil1 = "Fly From Ground To Ceil 1";
    public const string FlyFromGroundToCeil2 = "Fly From Ground To Ceil 2";
    public const string FlyFromGroundToWall = "Fly From Ground To Wall";
    public const string AttackFromGroundToWall = "Attack From Ground To Wall";
    public const string BeforeWallLandingFromGround = "Before Wall Landing From Ground";

    /// <summary>
    /// Starts both the swing and the tilted attack. Each waits a quarter of this state's length
    /// before going on, and the swing waits another quarter if it shoots a rope.
    /// </summary>
    public const string WallShootToGround = "Wall Shoot To Ground";
    /// <summary>
    /// The plain move waits 0.15 of this state's length, but the attack cuts it off after a fixed
    /// wind-up.
    /// </summary>
    public const string WallShootToWall = "Wall Shoot To Wall";
    /// <summary>
    /// Played after a reversed turn, so the hero still faces the wall it leaves.
    /// </summary>
    public const string WallShootToCeil = "Wall Shoot To Ceil";
    public const string WallRunUpToWall = "Wall Run Up To Wall";
    /// <summary>
    /// Half of this state plays before the hero starts to move, in the plain drop and in the attack
    /// alike. The drop to a lower spot on the same wall uses it too.
    /// </summary>
    public const string FallStraightFromWallToGround = "Fall Straight From Wall To Ground";
    public const string FlyStraightFromWallToGround = "Fly Straight From Wall To Ground";
    public const string FlyFromWallToGround = "Fly From Wall To Ground";
    public const string FlyFromWallToWall = "Fly From Wall To Wall";
    public const string FlyFromWallToCeil = "Fly From Wall To Ceil";
    public const string AttackStraightFromWallToGround = "Attack Straight From Wall To Ground";
    public const string AttackTiltFromWallToGround = "Attack Tilt From Wall To Ground";
    public const string AttackFromWallToWall = "Attack From Wall To Wall";
    /// <summary>
    /// Handed over as the closing state of the tilted flight. The straight drop passes no such
    /// state.
    /// </summary>
    public const string BeforeGroundLandingFromWall = "Before Ground Landing From Wall";
    public const string BeforeWallLandingFromWall = "Before Wall Landing From Wall";

    public const string CeilRunToCeil = "Ceil Run To Ceil";
    public const string FallStraightFromCeilToGround = "Fall Straight From Ceil To Ground";
    public const string FallTiltFromCeilToGround = "Fall Tilt From Ceil To Ground";
    public const string FallFromCeilToWall = "Fall From Ceil To Wall";
    public const string FlyStraightFromCeilToGround = "Fly Straight From Ceil To Ground";
    public const string FlyTiltFromCeilToGround = "Fly Tilt From Ceil To Ground";
    public const string FlyFromCeilToWall = "Fly From Ceil To Wall";
    public const string AttackStraightFromCeilToGround = "Attack Straight From Ceil To Ground";
    public const string AttackTiltFromCeilToGround = "Attack Tilt From Ceil To Ground";
    public const string BeforeGroundLandingFromCeil = "Before Ground Landing From Ceil";
    public const string BeforeWallLandingFromCeil = "Before Wall Landing From Ceil";

    public const string RepelByShield = "Repel By Shield";

    public const string GroundPullObject = "Ground Pull Object";
    public const string GroundPullAndThrowObject = "Ground Pull And Throw Object";
    public const string WallPullObject = "Wall Pull Object";
    public const string CatchObjectFromCeil = "Catch Object From Ceil";
    public const string AirPullObjectFromAbove = "Air Pull Object From Above";
    public const string AirPullObjectFromBottom = "Air Pull Object From Bottom";
    public const string AirRollAfterPullObjectFromAbove = "Air Roll After Pull Object From Above";
    public const string AirRollAfterPullObjectFromBottom = "Air Roll After Pull Object From Bottom";
    /// <summary>
    /// The body leaves the hand partway through this state, so a change to the clip's timing needs
    /// the release times in Hero changed as well.
    /// </summary>
    public const string GroundThrowObject = "Ground Throw Object";
    public const string AirThrowObject = "Air Throw Object";

    /// <summary>The state of a kind that every place has, such as "Wall Idle".</summary>
    public static string At(PlaceType place, AnimationType type) => $"{place} {type}";

    /// <summary>
    /// For PlaceType.Ground this gives "Air Shoot To Ground".
    /// </summary>
    public static string AirShootTo(PlaceType target) => $"Air Shoot To {target}";

    public static string FlyFromAirTo(PlaceType target) => $"Fly From Air To {target}";

    public static string AttackFromAirTo(PlaceType target) => $"Attack From Air To {target}";

    /// <summary>
    /// The place stands in the middle here: PlaceType.Ground gives "Before Ground Landing From
    /// Air".
    /// </summary>
    public static string BeforeLandingFromAir(PlaceType target) => $"Before {target} Landing From Air";
}
