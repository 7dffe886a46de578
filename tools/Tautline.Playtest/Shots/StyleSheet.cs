/*
 * Shows two sheets over the running game, one with the characters in several letterings and one
 * with a dialog full of buttons and icons, and captures each. Stage waits until the game has
 * loaded; Show then builds a recipe into an object of its own, captures it and destroys it, so
 * that the second sheet is not mixed with the first.
 */
using Tautline.Content;
using Tautline.Driving;

namespace Tautline.Playtest.Shots;

/// <summary>The whole alphabet and the house style's pieces, for whoever changes either.</summary>
static class StyleSheet
{
    const char FirstPrintable = '!';
    const char LastPrintable = '~';
    const int CharactersPerLine = 16;
    const int IconsPerRow = 7;
    const float IconPitch = 118;

    /// <summary>
    /// Holds all 26 letters as well as digits and punctuation, and is long enough to wrap.
    /// </summary>
    const string Prose = "The quick courier jumps over a dozen lazy guards, boxes five wizards & pays $4.99 (about 75%) for it.";

    public static void Stage(GameDriver game, Action<string> capture)
    {
        game.RunUntil(() => game.HasLoaded);
        Show("alphabet", Alphabet);
        Show("dialog", Dialog);

        void Show(string name, Recipe content)
        {
            var sheet = GameObject.Create(name, content);
            // The highest sort order puts the sheet in front of the game's own canvases.
            sheet.Add(new Canvas { SortOrder = int.MaxValue });
            game.Run(1);
            capture(name);
            sheet.Destroy();
        }
    }

    static void Alphabet(GameObject self)
    {
        // The range includes both ends: 94 characters, which make five lines of 16 and one of 14.
        var characters = Enumerable.Range(FirstPrintable, LastPrintable - FirstPrintable + 1).Select(code => (char)code);
        var lines = string.Join('\n', characters.Chunk(CharactersPerLine).Select(line => new string(line)));
        self.AddColor("Paper", Color.Hex(0x4AA8F0), At.Fill());
        self.AddLabel(lines, Lettering.White, 72, At.Top(0, 400).Sized(1020, 760));
        self.AddLabel(lines, Lettering.Small, 44, At.Top(0, 1040).Sized(1020, 480));
        self.AddImage(Lettering.Picture("Pow! jigsaw", Lettering.Fire, 120), At.Top(0, 1420));
        self.AddLabel(Prose, Lettering.Gold, 48, At.Bottom(0, 220).Sized(960, 340)).Wraps = true;
    }

    static void Dialog(GameObject self)
    {
        var card = self.AddDialog("A DIALOG", At.Center().Sized(960, 1560));
        card.AddIconButton("Close", "icons/close", At.TopRight(50, 190).Sized(110, 118));
        card.AddLabel(Prose, Lettering.Body, 34, At.Top(0, 330).Sized(760, 200)).Wraps = true;
        card.AddButton("GoOn", ButtonStyle.GoOn, "GO ON", At.Top(0, 560));
        card.AddButton("Watch", ButtonStyle.WatchAd, "A CAPTION TOO LONG", At.Top(0, 750));
        card.AddButton("Pay", ButtonStyle.PayCoins, "400", At.Top(-200, 930).Sized(380, 150));
        card.AddButton("CannotPay", ButtonStyle.PayCoins, "600", At.Top(200, 930).Sized(380, 150)).Interactable = false;
        card.AddTextButton("Decline", "No thanks", At.Top(0, 1080));

        var allIcons = Art.Names.Where(name => name.StartsWith("icons/", StringComparison.Ordinal));
        foreach (var (row, icons) in allIcons.Chunk(IconsPerRow).Index())
        {
            foreach (var (column, icon) in icons.Index())
            {
                // Seven icons are centered from 126 to 834, which leaves 126 on either side of the
                // 960 wide card. Three rows fit; a fourth would be centered at 1594, past the
                // card's height of 1560.
                card.AddImage(icon, At.TopLeft(126 + column * IconPitch, 1240 + row * IconPitch).Sized(100));
            }
        }
    }
}
