/*
 * Passes each switch on to two lists of blocks, giving one the requested state and the other its
 * reverse, so enabling the group disables the opposite blocks.
 */
namespace Tautline.Game.Blocks;

/// <summary>Lets one switch drive several objects, some of them the other way round.</summary>
public sealed class BlockGroup : Block
{
    public required IReadOnlyList<Block> alike { get; init; }

    public required IReadOnlyList<Block> opposite { get; init; }

    public override void Enable(bool playSfx) => Drive(on: true, playSfx);

    public override void Disable(bool playSfx) => Drive(on: false, playSfx);

    void Drive(bool on, bool playSfx)
    {
        // Records the group's own state; each member keeps its own.
        enable = on;
        foreach (var block in alike)
        {
            block.Switch(on, playSfx);
        }

        foreach (var block in opposite)
        {
            block.Switch(!on, playSfx);
        }
    }
}
