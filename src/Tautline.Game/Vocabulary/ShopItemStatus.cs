/*
 * Gives three item states; an unset value reads as Locked.
 */
namespace Tautline.Game;

public enum ShopItemStatus
{
    Locked,
    Available,
    Unlocked,
}
