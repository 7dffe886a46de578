/*
 * Keeps a mask and a fill material at the end of each renderer's material list while the component
 * is enabled. A subclass calls CreateMaterials after the base OnCreate has settled the renderers;
 * enabling and starting then append the pair, and disabling takes it off. Colour, width and mode
 * are stored here and copied into the materials by UpdateMaterialProperties.
 */
namespace Tautline.Game.KorOutline;

/// <summary>Draws a line around renderers by appending a mask material and a fill material to each of them.</summary>
public abstract class Outline : Component
{
    public const string OutlineMaskName = "OutlineMask (Instance)";
    public const string OutlineFillName = "OutlineFill (Instance)";

    /// <summary>
    /// Null until CreateMaterials runs and again after OnDestroy. Meanwhile appending and
    /// refreshing do nothing.
    /// </summary>
    protected Material? outlineMaskMaterial;
    protected Material? outlineFillMaterial;

    public enum Mode
    {
        OutlineAll,
        OutlineVisible,
        OutlineHidden,
        OutlineAndSilhouette,
        SilhouetteOnly,
    }

    /// <summary>When left empty, the renderers on the outline's own object.</summary>
    public Renderer[] renderers { get; set; } = [];

    // These three are only stored, and show at the next refresh. Their capitalised twins show at once.
    public Mode outlineMode { get; set; }

    public Color outlineColor { get; set; } = Color.White;

    public float outlineWidth { get; set; }

    /// <summary>
    /// Setting any capitalised property pushes all three stored values, so one such call after
    /// plain assignments is enough.
    /// </summary>
    public Mode OutlineMode
    {
        get => outlineMode;
        set
        {
            outlineMode = value;
            UpdateMaterialProperties();
        }
    }

    public Color OutlineColor
    {
        get => outlineColor;
        set
        {
            outlineColor = value;
            UpdateMaterialProperties();
        }
    }

    public float OutlineWidth
    {
        get => outlineWidth;
        set
        {
            outlineWidth = value;
            UpdateMaterialProperties();
        }
    }

    /// <summary>
    /// Depth tests decide where each pass draws: LessEqual passes where nothing nearer covers the
    /// surface, Greater only where something does. SilhouetteOnly writes a width of 0 to the fill
    /// but leaves outlineWidth alone, so a later mode gets its width back. An unknown mode changes
    /// only the colour.
    /// </summary>
    public virtual void UpdateMaterialProperties()
    {
        if (outlineMaskMaterial is not { } mask || outlineFillMaterial is not { } fill)
        {
            return;
        }

        fill.Color = outlineColor;
        (mask.DepthTest, fill.DepthTest, fill.OutlineWidth) = outlineMode switch
        {
            Mode.OutlineAll => (DepthTest.Always, DepthTest.Always, outlineWidth),
            Mode.OutlineVisible => (DepthTest.Always, DepthTest.LessEqual, outlineWidth),
            Mode.OutlineHidden => (DepthTest.Always, DepthTest.Greater, outlineWidth),
            Mode.OutlineAndSilhouette => (DepthTest.LessEqual, DepthTest.Always, outlineWidth),
            Mode.SilhouetteOnly => (DepthTest.LessEqual, DepthTest.Greater, 0),
            _ => (mask.DepthTest, fill.DepthTest, fill.OutlineWidth),
        };
    }

    protected override void OnCreate()
    {
        if (renderers.Length == 0)
        {
            // The search also returns renderers of child objects, so it is narrowed to this
            // object.
            renderers = [.. GameObject.FindAllInChildren<Renderer>().Where(renderer => renderer.GameObject == GameObject)];
        }

        if (renderers.Length == 0)
        {
            throw new InvalidOperationException("Renderers not detect");
        }
    }

    /// <summary>Takes this outline's own copies of the mask and of a fill.</summary>
    protected void CreateMaterials(Material fill)
    {
        // Copies keep one outline's colour, width and depth tests from changing another's.
        outlineMaskMaterial = OutlineMaterials.Mask.Copy();
        outlineFillMaterial = fill.Copy();
        SetMaterialsName();
    }

    protected virtual void SetMaterialsName()
    {
        outlineMaskMaterial?.Name = OutlineMaskName;
        outlineFillMaterial?.Name = OutlineFillName;
    }

    protected override void OnEnable() => AppendMaterials();

    // An owner may hand over renderers, a colour and a width after this component was enabled.
    protected override void OnStart() => AppendMaterials();

    protected override void OnDisable()
    {
        foreach (var renderer in renderers)
        {
            // Removes only this outline's own pair, compared by material and not by name.
            var own = renderer.Materials.Where(each => each != outlineMaskMaterial && each != outlineFillMaterial);
            renderer.Materials = [.. own];
        }
    }

    protected override void OnDestroy()
    {
        outlineMaskMaterial = null;
        outlineFillMaterial = null;
    }

    void AppendMaterials()
    {
        if (outlineMaskMaterial is null || outlineFillMaterial is null)
        {
            return;
        }

        foreach (var renderer in renderers)
        {
            // Filtering by name first makes a second call harmless: a list of body, mask, fill is
            // cut to body and gets the pair again. It relies on the names given in
            // SetMaterialsName.
            var own = renderer.Materials.Where(material => material.Name is not (OutlineMaskName or OutlineFillName));
            renderer.Materials = [.. own, outlineMaskMaterial, outlineFillMaterial];
        }

        // Brings in values that were stored before the materials existed.
        UpdateMaterialProperties();
    }
}
