namespace Tautline.Game.Characters;

public sealed class Hero : Character
{
    public PlaceType placeType { get; set; }

    public bool IsMoving() => !isDead;
}
