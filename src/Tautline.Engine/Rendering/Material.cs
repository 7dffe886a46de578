namespace Tautline.Engine;

/// <summary>How a surface is drawn. Assets are shared by the process: change only a <see cref="Copy"/> of one.</summary>
public sealed class Material
{
    public const int PaletteSize = 16;

    public string Name { get; set; } = "";

    /// <summary>Applies to meshes. Quads and strips are never lit.</summary>
    public Shading Shading { get; set; }

    public Blend Blend { get; set; }

    public DepthTest DepthTest { get; set; } = DepthTest.LessEqual;

    /// <summary>Solids are drawn first, then outlines, then what is blended; each kind from low order to high.</summary>
    public int Order { get; set; }

    /// <summary>
    /// A backdrop lies under everything else, whatever its depth, and its edges are not smoothed. That halves the cost of the
    /// large pictures in the distance, which have soft edges of their own.
    /// </summary>
    public bool IsBackdrop { get; set; }

    /// <summary>Multiplies the colours of the vertices and of the texture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Laid over a mesh's shaded colour as strongly as its alpha says: 1 turns the whole mesh this colour.</summary>
    public Color Emission { get; set; }

    public Texture? Texture { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    /// <summary>The colours of <see cref="Mesh.PaletteSlots"/> from slot 1 on, so that one mesh can wear many looks.</summary>
    public Color[] Palette { get; set; } = [];

    public Pattern? Pattern { get; set; }

    /// <summary>How far <see cref="Shading.OutlineFill"/> pushes the mesh out. A figure's ink line is 3.</summary>
    public float OutlineWidth { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
