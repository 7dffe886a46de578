namespace Tautline.Desktop.Windowing;

/// <summary>The portrait area in the middle of a window, in pixels from the bottom left.</summary>
readonly record struct Letterbox(int X, int Y, int Width, int Height, int WindowHeight)
{
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var width = Math.Clamp((int)MathF.Round(windowHeight * GlWindow.Aspect), 1, Math.Max(1, windowWidth));
        var height = width < windowWidth ? windowHeight : Math.Min(windowHeight, (int)MathF.Round(width / GlWindow.Aspect));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, Math.Max(1, height), windowHeight);
    }

    /// <summary>From a window's pixel, counted from its top left, to the game's.</summary>
    public Vector2 ToScreen(Vector2 windowPixel) => new(windowPixel.X - X, WindowHeight - windowPixel.Y - Y);
}
