namespace Tautline.Game.Blocks;

static class CharacterColliders
{
    /// <summary>Whether this is the main collider of the hero or of an enemy, which has the character on its object.</summary>
    public static bool IsCharacter(this Collider collider) => collider.GameObject.Tag is Tags.Player or Tags.Enemy;
}
