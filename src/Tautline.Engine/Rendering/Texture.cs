namespace Tautline.Engine;

/// <summary>
/// An unchanging picture whose pixels are made only when somebody asks for them, on any thread.
/// The texture coordinate (0, 0) is its bottom left corner.
/// </summary>
public sealed class Texture
{
    /// <summary>The screen width at which a scalable texture has exactly its stated size.</summary>
    public const int DesignScreenWidth = 1080;

    // Scales are rounded up to steps, so that dragging the window's edge does not bake everything in every frame.
    const float ScaleSteps = 8;
    const int LargestSide = 4096;

    readonly Lock _baking = new();
    readonly Bake? _bake;
    volatile PackedPixels? _pixels;
    Task _rebaking = Task.CompletedTask;

    public Texture(int width, int height, Bake bake)
    {
        Width = width;
        Height = height;
        _bake = bake;
    }

    /// <summary>A picture of meshes on a transparent ground, which the renderer draws when it is first shown.</summary>
    public Texture(int width, int height, ModelPicture model)
    {
        Width = width;
        Height = height;
        Model = model;
    }

    /// <summary>Makes the bytes of <see cref="Pixels"/> at the size that is asked for.</summary>
    public delegate byte[] Bake(int width, int height);

    public static Texture White { get; } = new(1, 1, (_, _) => [255, 255, 255, 255]) { Name = "White" };

    public string Name { get; init; } = "";

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Whether it is baked in proportion to the screen's width, which keeps vector art crisp.</summary>
    public bool Scalable { get; init; }

    /// <summary>Whether it tiles outside 0..1, where otherwise its edge is stretched.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether smaller copies keep it smooth at under half its size. They cost time to load and draw.</summary>
    public bool Mipmapped { get; init; } = true;

    public ModelPicture? Model { get; }

    /// <summary>The size in pixels at which it is made for a screen.</summary>
    public (int Width, int Height) PixelSize(int screenWidth)
    {
        var scale = Scalable ? MathF.Ceiling(ScaleSteps * screenWidth / DesignScreenWidth) / ScaleSteps : 1;
        scale = MathF.Min(scale, (float)LargestSide / Math.Max(Width, Height));
        return (Math.Max(1, (int)MathF.Round(Width * scale)), Math.Max(1, (int)MathF.Round(Height * scale)));
    }

    /// <summary>Bakes the pixels ahead of their first use. Meant for a worker thread.</summary>
    public void Warm(int screenWidth)
    {
        if (_bake is not null)
        {
            GetPacked(screenWidth);
        }
    }

    public Pixels GetPixels(int screenWidth = DesignScreenWidth) => GetPacked(screenWidth).Unpack();

    /// <summary>Bakes the pixels for a screen unless they are the last that were baked.</summary>
    public PackedPixels GetPacked(int screenWidth)
    {
        var bake = _bake ?? throw new InvalidOperationException($"Only the renderer can draw the model picture '{Name}'.");
        var (width, height) = PixelSize(screenWidth);
        lock (_baking)
        {
            if (_pixels is null || _pixels.Size != (width, height))
            {
                // A new size is baked on a worker, but nobody can draw before the first bake.
                if (_pixels is null)
                {
                    LateFirstUses.Note("picture", $"{Name} {Width} x {Height}");
                }

                var rgba = bake(width, height);
                if (rgba.Length != width * height * Pixels.BytesPerPixel)
                {
                    throw new InvalidOperationException($"The texture '{Name}' was not baked at {width} x {height}.");
                }

                _pixels = new PackedPixels(new Pixels(width, height, rgba));
            }

            return _pixels;
        }
    }

    /// <summary>
    /// Waits only for the first bake. Pixels made for another screen are answered as they are, while a worker bakes new ones.
    /// </summary>
    public PackedPixels GetPackedAtHand(int screenWidth)
    {
        var pixels = _pixels ?? GetPacked(screenWidth);
        if (pixels.Size != PixelSize(screenWidth) && _rebaking.IsCompletedSuccessfully)
        {
            _rebaking = Rebake(screenWidth);
        }

        return pixels;
    }

    Task Rebake(int screenWidth) => Task.Run(() => GetPacked(screenWidth));
}
