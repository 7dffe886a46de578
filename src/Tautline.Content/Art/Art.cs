namespace Tautline.Content;

/// <summary>The vector pictures under <c>assets/art</c>, by names such as <c>icons/coin</c>.</summary>
public static class Art
{
    public const string Folder = "art";
    const string Extension = ".svg";

    static readonly AssetCache<Sprite> Sprites = new("art", name => SvgReader.Read(name).ToSprite(name));

    public static IReadOnlyList<string> Names => AssetFiles.NamesIn(Folder, Extension);

    /// <summary>Reads and checks the file at once; its pixels are made when they are first needed.</summary>
    public static Sprite Load(string name) => Sprites.Get(name);

    /// <summary>A new material that shows a picture on shapes in the world.</summary>
    public static Material NewMaterial(string name, Blend blend = Blend.Alpha, int order = 0)
    {
        return new Material { Name = name, Texture = Load(name).Texture, Blend = blend, Order = order };
    }

    /// <summary>The picture that an asset names within a folder. A missing one is that asset's mistake.</summary>
    public static string AsArtName(this AssetNode node, string folder)
    {
        var name = $"{folder}/{node.AsText()}";
        return AssetFiles.Exists(PathOf(name)) ? name : throw node.Error($"there is no picture \"{name}\"");
    }

    public static string PathOf(string name) => $"{Folder}/{name}{Extension}";

    /// <summary>Bakes the pictures of some folders ahead of their first showing. Meant for a worker thread.</summary>
    public static void Warm(int screenWidth, params string[] folders)
    {
        foreach (var name in Names.Where(name => folders.Contains(name.Split('/')[0])))
        {
            Load(name).Texture.Warm(screenWidth);
        }
    }
}
