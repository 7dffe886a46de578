namespace Tautline.Game;

/// <summary>Animation states that the hero and the enemies share. A member's name is the state's name.</summary>
public enum AnimationType
{
    Idle,
    Shoot,
    Jump,
    Fly,
    Landing,
    StandUp,
    Dance,
    Walk,
    Turn,
    Attack,
    LookAround,
    Run,
    Aim,
}
