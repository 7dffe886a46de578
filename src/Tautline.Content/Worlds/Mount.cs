namespace Tautline.Content.Worlds;

public enum Mount
{
    Floor,
    Wall,
    Ceiling,

    /// <summary>Stands on the parapet of a room that is open to the sky.</summary>
    Roof,

    /// <summary>Is let into the front of a large block.</summary>
    Block,
}
