/*
 * Separates moving from attacking; an unset value reads as Move.
 */
namespace Tautline.Game;

public enum ActionType
{
    Move,
    Attack,
}
