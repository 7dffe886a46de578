/*
 * Tells two shop animations apart; an unset value reads as Idle1.
 */
namespace Tautline.Game;

public enum ShopAnimationType
{
    Idle1,
    Dance1,
}
