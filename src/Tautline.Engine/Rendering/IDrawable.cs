namespace Tautline.Engine;

/// <summary>A component that is asked, while it is enabled, to add its picture to each drawn frame.</summary>
public interface IDrawable
{
    /// <summary>Must not change the game: a run without a window never calls it.</summary>
    void Draw(DrawList list);
}
