/*
 * Lays out the card pictures of all skins in a grid and saves one sheet of the normal pictures and
 * one of the locked ones. Each sheet gets a runtime of its own, so nothing from the first shows up
 * in the second.
 */
using Tautline.Content;
using Tautline.Content.Heroes;
using Tautline.Desktop;
using Tautline.Driving;
using Tautline.Game.Characters;

namespace Tautline.Playtest.Shots;

/// <summary>The cards' pictures of all skins side by side.</summary>
static class SkinShots
{
    const int Columns = 6;
    const int Rows = 4;

    static readonly Vector2 Cell = new(180, 250);

    public static void Write(string folder, string? filter)
    {
        Directory.CreateDirectory(folder);
        WriteSheet(Path.Combine(folder, "skins.png"), skin => skin.skinItemSprite);
        WriteSheet(Path.Combine(folder, "skins-locked.png"), skin => skin.skinItemLockedSprite);
    }

    static void WriteSheet(string path, Func<HeroSkin, Texture> pictureOf)
    {
        using var runtime = new Runtime(seed: 1, new LogRecorder().Logger);
        Screen.Resize(2 * Columns * (int)Cell.X, 2 * Rows * (int)Cell.Y);
        var sheet = GameObject.Create("Sheet");
        sheet.Add(new Canvas());
        sheet.AddColor("Ground", Color.Hex(0x7C8FD9), At.Fill());
        foreach (var (index, skin) in SkinCatalogue.All.Index())
        {
            // Index 8 lands in row 1, column 2, with its center at (450, 375). The grid holds 24
            // skins; index 24 would fall into row 4, below the picture, unless Rows grows.
            var (row, column) = Math.DivRem(index, Columns);
            var cell = sheet.AddBox(skin.name, At.TopLeft((column + 0.5f) * Cell.X, (row + 0.5f) * Cell.Y).Sized(Cell.X, Cell.Y));
            cell.AddImage(new Sprite(pictureOf(skin)), At.Center(0, 12).Sized(Cell.X));
            cell.AddLabel(skin.name, Lettering.White, 15, At.Bottom(0, 16));
        }

        Snapshot.Save(path);
    }
}
