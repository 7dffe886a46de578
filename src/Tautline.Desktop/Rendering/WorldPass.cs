/*
 * Draws the world in sorted steps, setting blend, depth and stencil anew before each. Draw has
 * Plan gather the meshes and shape runs on the requested side of the backdrop flag into one list,
 * then hands each step to its painter. The stages depend on each other through the stencil buffer:
 * solids and masks mark pixels there, and outline fills then ink only pixels still at 0.
 */
using Silk.NET.OpenGL;

namespace Tautline.Desktop.Rendering;

/// <summary>Draws the meshes and shapes of the world: solids, then outline masks, outlines, and whatever is blended.</summary>
sealed class WorldPass(GL gl, MeshPainter meshes, ShapePainter shapes)
{
    const int Masked = 1;

    readonly List<Step> _steps = [];

    /// <summary>
    /// Steps sort by these numeric values, so declaration order is drawing order. With OutlineFill
    /// ahead of OutlineMask, fills would test the stencil before the masks were in it.
    /// </summary>
    enum Stage
    {
        Solid,
        OutlineMask,
        OutlineFill,
        Blended,
    }

    /// <summary>Draws either the backdrop or all the rest into the bound target.</summary>
    public void Draw(DrawList list, bool backdrop)
    {
        var viewProjection = list.View.ViewProjection;
        shapes.Begin(list.World.Vertices, viewProjection);
        Plan(list, backdrop);
        foreach (var step in _steps)
        {
            if (step.IsShape)
            {
                ref readonly var run = ref list.World.Runs[step.Index];
                SetState(step.Stage, run.State, laysMask: false);
                shapes.Draw(run);
            }
            else
            {
                ref readonly var draw = ref list.Meshes[step.Index];
                SetState(step.Stage, draw.Material, laysMask: draw.Mask is not null);
                meshes.Draw(draw, list.Bones, viewProjection);
            }
        }

        // The last step may have been an outline mask, which turns color writes off, and a later
        // color clear would then have no effect.
        gl.WriteColor(true);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.DepthTest);
    }

    static Stage StageOf(Material material) => material.Shading switch
    {
        Shading.OutlineMask => Stage.OutlineMask,
        Shading.OutlineFill => Stage.OutlineFill,
        _ => material.Blend == Blend.Opaque ? Stage.Solid : Stage.Blended,
    };

    // Such an outline counts as part of its figure: a glow behind the figure must not be painted over it.
    static bool IsSolidInk(Material material) =>
        material is { Shading: Shading.OutlineFill, DepthTest: DepthTest.LessEqual, Color.A: >= 1 };

    void Plan(DrawList list, bool backdrop)
    {
        _steps.Clear();
        for (var i = 0; i < list.Meshes.Length; i++)
        {
            Add(list.Meshes[i].Material, isShape: false, i);
        }

        for (var i = 0; i < list.World.Runs.Length; i++)
        {
            Add(list.World.Runs[i].State, isShape: true, i);
        }

        _steps.Sort();

        void Add(Material material, bool isShape, int index)
        {
            if (material.IsBackdrop == backdrop)
            {
                _steps.Add(new Step(StageOf(material), material.Order, isShape, index));
            }
        }
    }

    void SetState(Stage stage, Material material, bool laysMask)
    {
        gl.WriteColor(stage != Stage.OutlineMask);
        gl.SetBlend(IsSolidInk(material) ? Blend.Opaque : material.Blend);
        // Blended steps leave depth unwritten, so they cannot hide what is drawn after them.
        gl.SetDepth(material.DepthTest, write: stage == Stage.Solid || IsSolidInk(material));
        switch (stage)
        {
            // Marks pixels even where the mesh is hidden, so no outline fill shows there; the
            // OutlineMask stage marks only seen pixels.
            case Stage.Solid when laysMask:
                gl.SetStencil(StencilFunction.Always, Masked, whenHidden: StencilOp.Replace, whenSeen: StencilOp.Replace);
                break;
            case Stage.OutlineMask:
                gl.SetStencil(StencilFunction.Always, Masked, whenHidden: StencilOp.Keep, whenSeen: StencilOp.Replace);
                break;
            case Stage.OutlineFill:
                // Counting up masks what was just filled, so no pixel is inked twice.
                gl.SetStencil(StencilFunction.Equal, 0, whenHidden: StencilOp.Keep, whenSeen: StencilOp.Incr);
                break;
            default:
                gl.Disable(EnableCap.StencilTest);
                break;
        }
    }

    readonly record struct Step(Stage Stage, int Order, bool IsShape, int Index) : IComparable<Step>
    {
        /// <summary>
        /// Meshes go before shapes at equal stage and order, since false sorts below true.
        /// List.Sort is not stable, so Index settles the remaining ties and keeps the list's own
        /// order. A solid of order 5 still precedes a blended step of order 0.
        /// </summary>
        public int CompareTo(Step other) =>
            ((int)Stage, Order, IsShape, Index).CompareTo(((int)other.Stage, other.Order, other.IsShape, other.Index));
    }
}
