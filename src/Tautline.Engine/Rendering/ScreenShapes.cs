namespace Tautline.Engine;

/// <summary>Alpha-blended shapes over the world, in pixels from the bottom left. Later ones cover earlier ones.</summary>
public sealed class ScreenShapes : ShapeBuffer<ScreenShapeState>
{
    readonly Stack<Rect> _clips = [];
    readonly Stack<(int FirstRun, int EndRun)> _masks = [];
    int? _firstRunOfOpenMask;

    /// <summary>Shapes added under a higher order cover those added under a lower one, whichever came first.</summary>
    public int Order { get; set; }

    /// <summary>While set, shapes show only where the masks in force are not.</summary>
    public bool InvertMask { get; set; }

    /// <summary>Adds a triangle; without a texture it is plain colour.</summary>
    public void AddTriangle(Texture? texture, in Vertex a, in Vertex b, in Vertex c) => Append(StateFor(texture), a, b, c);

    /// <summary>Adds four corners given in order around the quad.</summary>
    public void AddQuad(Texture? texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d) =>
        Append(StateFor(texture), a, b, c, a, c, d);

    /// <summary>Adds the whole texture, upright.</summary>
    public void AddRect(Texture? texture, Rect rect, Color color) =>
        AddQuad(
            texture,
            new Vertex(rect.Min, Vector2.Zero, color),
            new Vertex(new Vector2(rect.Min.X, rect.Max.Y), Vector2.UnitY, color),
            new Vertex(rect.Max, Vector2.One, color),
            new Vertex(new Vector2(rect.Max.X, rect.Min.Y), Vector2.UnitX, color));

    /// <summary>Keeps what follows inside a rectangle. Cheaper than a mask.</summary>
    public void PushClip(Rect rect)
    {
        if (_clips.TryPeek(out var outer))
        {
            var min = Vector2.Max(rect.Min, outer.Min);
            rect = Rect.Between(min, Vector2.Max(min, Vector2.Min(rect.Max, outer.Max)));
        }

        _clips.Push(rect);
    }

    public void PopClip() => _clips.Pop();

    /// <summary>The shapes added up to <see cref="EndMask"/> are not shown: their solid parts make a mask.</summary>
    public void BeginMask() => _firstRunOfOpenMask = Runs.Length;

    /// <summary>Puts the mask in force until <see cref="PopMask"/>. Masks nest.</summary>
    public void EndMask()
    {
        _masks.Push((_firstRunOfOpenMask ?? throw new InvalidOperationException("No mask was begun."), Runs.Length));
        _firstRunOfOpenMask = null;
    }

    public void PopMask()
    {
        var depth = _masks.Count;
        var (firstRun, endRun) = _masks.Pop();
        for (var i = firstRun; i < endRun; i++)
        {
            Repeat(Runs[i] with { State = Runs[i].State with { MaskUse = MaskUse.RemoveMask, MaskDepth = depth } });
        }
    }

    public override void Clear()
    {
        base.Clear();
        _clips.Clear();
        _masks.Clear();
        _firstRunOfOpenMask = null;
        Order = 0;
        InvertMask = false;
    }

    ScreenShapeState StateFor(Texture? texture)
    {
        var drawing = InvertMask && _masks.Count > 0 ? MaskUse.DrawOutside : MaskUse.DrawInside;
        var use = _firstRunOfOpenMask is null ? drawing : MaskUse.AddMask;
        Rect? clip = _clips.Count > 0 ? _clips.Peek() : null;
        return new ScreenShapeState(texture ?? Texture.White, Order, clip, use, _masks.Count);
    }
}
