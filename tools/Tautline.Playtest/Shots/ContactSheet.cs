/*
 * Composes one PNG from pictures on a grid of square cells, with rows counted from zero at the
 * top. Put, Rule and Caption draw through one canvas onto one bitmap, so later calls cover earlier
 * ones, and Save writes the bitmap as it stands at that moment.
 */
using SkiaSharp;
using Tautline.Content;

namespace Tautline.Playtest.Shots;

/// <summary>A picture put together from rows of square cells.</summary>
sealed class ContactSheet : IDisposable
{
    public const uint Paper = 0x9DB4DC;

    const float CaptionSize = 12;
    const float CaptionInset = 5;

    readonly SKBitmap _bitmap;
    readonly SKCanvas _canvas;
    readonly int _cell;

    public ContactSheet(int columns, int rows, int cell)
    {
        _cell = cell;
        _bitmap = new SKBitmap(columns * cell, rows * cell);
        _canvas = new SKCanvas(_bitmap);
        // Paper holds no alpha bits and would count as fully transparent, so the alpha is set
        // here.
        _canvas.Clear(new SKColor(Paper).WithAlpha(byte.MaxValue));
    }

    /// <summary>Puts a picture at its own size into the bottom left of a cell.</summary>
    public void Put(Pixels picture, float column, int row) => Draw(picture, column * _cell, (row + 1) * _cell - picture.Height);

    /// <summary>Draws a thin line between two points given as fractions of a cell.</summary>
    public void Rule(Vector2 from, Vector2 to, int column, int row)
    {
        using var paint = new SKPaint { Color = SKColors.Crimson.WithAlpha(150) };
        _canvas.DrawLine((column + from.X) * _cell, (row + from.Y) * _cell, (column + to.X) * _cell, (row + to.Y) * _cell, paint);
    }

    public void Caption(string text, int row)
    {
        var picture = Lettering.Picture(text, Lettering.White, CaptionSize).Texture.GetPixels();
        // A caption belongs to a whole row: it starts at the row's top left, whatever the columns
        // hold.
        Draw(picture, CaptionInset, row * _cell);
    }

    public void Save(string folder, string name)
    {
        // A slash in a name would point into a subfolder, so "a/b" becomes "a-b.png". The folder
        // is made if needed, and a file of the same name is overwritten.
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, name.Replace('/', '-') + ".png");
        using var file = File.Create(path);
        _bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        Console.WriteLine(path);
    }

    public void Dispose()
    {
        // The canvas draws into the bitmap, so it goes first.
        _canvas.Dispose();
        _bitmap.Dispose();
    }

    void Draw(Pixels picture, float left, float top)
    {
        // The pixels must be four bytes each, in the order red, green, blue, alpha, with the
        // colours already multiplied by alpha.
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, picture.Rgba);
        _canvas.DrawImage(image, left, top, SKSamplingOptions.Default);
    }
}
