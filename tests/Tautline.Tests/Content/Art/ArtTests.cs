/*
 * Checks pictures and lettering by their drawn pixels, and the SVG reader by its error messages.
 * The tests of SvgReader wrap a fragment in the shared opening tag, parse it under a made-up path,
 * then read either the exception or the pixels that the texture gives for a screen height. The
 * lettering test reads the font's atlas directly and looks for ink glyph by glyph.
 */
using Tautline.Content;

namespace Tautline.Tests;

public sealed class ArtTests
{
    const int TinyScreen = 270;
    const string Opening = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 80 40">""";

    [Fact]
    public void Every_picture_can_be_read_and_shows_something()
    {
        Assert.All(Art.Names, name => Assert.Contains(Art.Load(name).Texture.GetPixels(TinyScreen).Rgba, channel => channel > 0));
    }

    [Theory]
    [InlineData("<rect>", 3, "rect")]
    [InlineData("<cirlce/>", 2, "unknown element <cirlce>")]
    [InlineData("""<rect fill="#12345"/>""", 2, "no colour")]
    [InlineData("""<path d="M0 0 X5"/>""", 2, "no path data")]
    [InlineData("""<rect fill="url(#sky)"/>""", 2, "nothing has the id \"sky\"")]
    [InlineData("""<use href="cast/nobody.svg"/>""", 2, "is missing")]
    [InlineData("""<text font-size="9" class="plaid">Hi</text>""", 2, "one of the classes")]
    public void A_mistake_is_reported_with_its_file_and_line(string content, int line, string problem)
    {
        var error = Assert.Throws<AssetException>(() => SvgReader.Parse("art/sample.svg", $"{Opening}\n{content}\n</svg>"));

        Assert.StartsWith($"assets/art/sample.svg:{line}: ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void An_included_file_keeps_its_own_ids_and_is_baked_at_the_windows_scale()
    {
        // The button's gradient is called "face" too.
        const string Content = """
            <linearGradient id="face"><stop stop-color="#00f"/></linearGradient>
            <rect width="40" height="40" fill="url(#face)"/>
            <use href="buttons/green.svg" transform="translate(40 0) scale(0.25)"/>
            """;

        // At this screen height the 80 by 40 view box becomes 160 by 80 pixels, two to a unit.
        var pixels = SvgReader.Parse("art/sample.svg", $"{Opening}{Content}</svg>").ToSprite("sample").Texture.GetPixels(2160);

        Assert.Equal((160, 80), (pixels.Width, pixels.Height));
        Assert.Equal(new Color(0, 0, 1), pixels[40, 40]);
        // Pixel (120, 50) is unit (60, 25), inside the button that was moved 40 to the right.
        // Green here and blue at (40, 40) show that neither "face" gradient replaced the other.
        Assert.True(pixels[120, 50] is { G: > 0.7f, B: < 0.4f });
    }

    [Fact]
    public void Every_printable_character_has_ink_that_stays_inside_its_place_in_the_atlas()
    {
        var font = Lettering.White.Font;
        var atlas = font.Atlas.GetPixels();
        for (var character = '!'; character <= '~'; character++)
        {
            var uv = font.Glyphs[character].EdgeUv;
            // The tested box is one pixel inside the glyph's place on all four sides. Rows count
            // downward while V counts upward, hence the 1 - V below.
            var (left, right) = ((int)(uv.X * atlas.Width) + 1, (int)(uv.Max.X * atlas.Width) - 1);
            var (top, bottom) = ((int)((1 - uv.Max.Y) * atlas.Height) + 1, (int)((1 - uv.Y) * atlas.Height) - 1);
            // Holds one entry per inked pixel, true if it lies on the border of the box. An empty
            // list thus means a blank glyph, and a single true means ink that reaches the edge.
            var inked = (
                from column in Enumerable.Range(left, right - left + 1)
                from row in Enumerable.Range(top, bottom - top + 1)
                where atlas[column, row].A > 0
                select column == left || column == right || row == top || row == bottom).ToList();

            Assert.True(inked.Count > 0, $"{character} is blank");
            Assert.False(inked.Contains(true), $"{character} is cut off");
        }
    }
}
