namespace Tautline.Services;

/// <summary>An invented product for the sample ads to advertise.</summary>
public sealed record SampleProduct
{
    public required string Name { get; init; }

    public required string Tagline { get; init; }

    public required string Maker { get; init; }

    public required string CallToAction { get; init; }

    public required string Price { get; init; }

    public required float Rating { get; init; }

    /// <summary>A square picture, good for anything from a banner's icon to a full-screen poster.</summary>
    public required Sprite Picture { get; init; }

    /// <summary>The deep colour behind white lettering.</summary>
    public required Color Ground { get; init; }

    /// <summary>The bright colour of highlights on that ground.</summary>
    public required Color Accent { get; init; }
}
