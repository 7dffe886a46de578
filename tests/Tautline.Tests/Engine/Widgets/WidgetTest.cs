namespace Tautline.Tests;

/// <summary>A canvas on a screen of half its size, so that a unit is half a pixel.</summary>
public abstract class WidgetTest : EngineTest
{
    protected static readonly Vector2 Middle = new(270, 480);

    protected WidgetTest() => Root = AddCanvas(new Canvas());

    protected GameObject Root { get; }

    protected static GameObject AddCanvas(Canvas canvas) => Create(self => self.Add(canvas));
}
