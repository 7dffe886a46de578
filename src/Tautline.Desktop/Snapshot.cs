using SkiaSharp;
using Tautline.Desktop.Rendering;
using Tautline.Desktop.Windowing;

namespace Tautline.Desktop;

/// <summary>
/// Draws the game of the calling thread with the real renderer and no display, at the size of its <see cref="Screen"/>.
/// All threads take turns with one OpenGL context.
/// </summary>
public static class Snapshot
{
    static readonly Lazy<Studio> Shared = new(() => new Studio());

    public static Pixels Take() => Shared.Value.Draw(list: null, Screen.Width, Screen.Height);

    /// <summary>Draws a list that was filled by hand, which needs no game.</summary>
    public static Pixels Take(DrawList list, int width, int height) => Shared.Value.Draw(list, width, height);

    /// <summary>Writes the game's picture as a PNG file, making its folder when it is missing.</summary>
    public static void Save(string path) => Save(Take(), path);

    public static void Save(Pixels pixels, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var format = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, pixels.Rgba);
        using var png = image.Encode();
        using var file = File.Create(path);
        png.SaveTo(file);
    }

    sealed class Studio
    {
        readonly Lock _turn = new();
        readonly GlWindow _window = GlWindow.OpenOffscreen();
        readonly DrawList _collected = new();
        readonly FrameRenderer _renderer;

        public Studio()
        {
            _renderer = new FrameRenderer(_window.Gl, waitsForBakes: true);
            _window.ReleaseCurrent();
        }

        public Pixels Draw(DrawList? list, int width, int height)
        {
            lock (_turn)
            {
                if (list is null)
                {
                    _collected.Collect();
                }

                _window.MakeCurrent();
                try
                {
                    using var canvas = new TextureCanvas(_window.Gl, width, height);
                    _renderer.Draw(list ?? _collected, canvas.Target);
                    return canvas.Target.ReadPixels();
                }
                finally
                {
                    _window.ReleaseCurrent();
                }
            }
        }
    }
}
