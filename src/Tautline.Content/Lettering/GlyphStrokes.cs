namespace Tautline.Content;

/// <summary>The centre lines of the game's letters, which every typeface shares.</summary>
sealed record GlyphStrokes(
    IReadOnlyDictionary<char, (float Width, string Path)> Glyphs,
    IReadOnlyDictionary<(char Left, char Right), float> Kerning)
{
    // The lines of the grid that the strokes are drawn on, y pointing down from the top of a capital.
    public const float Highest = -12;
    public const float Baseline = 100;
    public const float Lowest = 134;

    /// <summary>How far a stroke may stray beyond its glyph's width.</summary>
    public const float Overhang = 6;

    static readonly Lazy<GlyphStrokes> Loaded = new(() => AssetFiles.ReadYaml("lettering/glyphs.yaml", Read));

    public static GlyphStrokes All => Loaded.Value;

    static GlyphStrokes Read(AssetNode file)
    {
        Dictionary<char, (float, string)> glyphs = [];
        foreach (var (key, entry) in file["glyphs"].Entries)
        {
            if (key is not [var character] || entry.Items is not [var width, var path])
            {
                throw entry.Error("expected one character with [width, path]");
            }

            glyphs[character] = (width.AsFloat(), path.AsText());
        }

        Dictionary<(char, char), float> kerning = [];
        foreach (var rule in file.List("kerning"))
        {
            foreach (var pair in rule["left"].AsText().SelectMany(_ => rule["right"].AsText(), (left, right) => (left, right)))
            {
                kerning[pair] = rule["closer"].AsFloat();
            }
        }

        return new GlyphStrokes(glyphs, kerning);
    }
}
