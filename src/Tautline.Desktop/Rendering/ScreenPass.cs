/*
 * Draws the frame's screen shapes in their stated order, masks included. Draw sorts the runs,
 * uploads all vertices once through the painter, and sets colour writing, clip and stencil for
 * each run before drawing it. At the end it undoes those three, so that later passes are not
 * limited by them.
 */
using Silk.NET.OpenGL;

namespace Tautline.Desktop.Rendering;

/// <summary>Draws the screen shapes. The stencil counts for each pixel how many masks in force cover it.</summary>
sealed class ScreenPass(GL gl, ShapePainter painter)
{
    readonly List<(int Order, int Index)> _sequence = [];

    /// <summary>The target is bound, and its stencil empty.</summary>
    public void Draw(ScreenShapes shapes, RenderTarget target)
    {
        _sequence.Clear();
        for (var i = 0; i < shapes.Runs.Length; i++)
        {
            // The index breaks ties, so runs of equal order keep the sequence in which they were
            // added, though Sort itself is not stable.
            _sequence.Add((shapes.Runs[i].State.Order, i));
        }

        _sequence.Sort();
        gl.SetBlend(Blend.Alpha);
        var (width, height) = target.Size;
        // One unit is one pixel, with the origin in the lower left corner of the target.
        painter.Begin(shapes.Vertices, Matrix4x4.CreateOrthographicOffCenter(0, width, 0, height, -1, 1));
        foreach (var (_, index) in _sequence)
        {
            ref readonly var run = ref shapes.Runs[index];
            var isMask = run.State.MaskUse is MaskUse.AddMask or MaskUse.RemoveMask;
            // A mask only changes the stencil and must leave no colour.
            gl.WriteColor(!isMask);
            target.Clip(run.State.Clip);
            SetMask(run.State.MaskUse, run.State.MaskDepth);
            painter.Draw(run, isMask ? ShaderFeatures.Cutout : ShaderFeatures.None);
        }

        gl.WriteColor(true);
        target.Clip(null);
        gl.Disable(EnableCap.StencilTest);
    }

    void SetMask(MaskUse use, int depth)
    {
        if (use == MaskUse.DrawInside && depth == 0)
        {
            gl.Disable(EnableCap.StencilTest);
            return;
        }

        var change = use switch
        {
            MaskUse.AddMask => StencilOp.Incr,
            MaskUse.RemoveMask => StencilOp.Decr,
            _ => StencilOp.Keep,
        };
        // With depth 1, AddMask raises pixels that hold 1 to 2, RemoveMask lowers them to 0, and
        // DrawInside paints just them, leaving the count alone. The equality test is what makes
        // nested masks intersect.
        gl.SetStencil(use == MaskUse.DrawOutside ? StencilFunction.Notequal : StencilFunction.Equal, depth, change, change);
    }
}
