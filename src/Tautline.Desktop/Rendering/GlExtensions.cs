/*
 * Sets the OpenGL state that drawing depends on: blending, depth, stencil, colour writes and
 * vertex layout. It all stays in the context until set again, so a painter must set what it relies
 * on.
 */
using Silk.NET.OpenGL;

namespace Tautline.Desktop.Rendering;

static class GlExtensions
{
    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }

    /// <summary>
    /// The mask holds back colour clears as well as draws.
    /// </summary>
    public static void WriteColor(this GL gl, bool on) => gl.ColorMask(on, on, on, on);

    /// <summary>Every shader writes premultiplied colour. Added light leaves the alpha alone, for it hides nothing.</summary>
    public static void SetBlend(this GL gl, Blend blend)
    {
        // Alpha 0.5 laid over 0.4 gives 0.5 + 0.4 * 0.5 = 0.7, while additive light leaves the
        // 0.4.
        var (kept, cover) = blend == Blend.Additive
            ? (BlendingFactor.One, BlendingFactor.Zero)
            : (BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One);
        gl.Switch(EnableCap.Blend, blend != Blend.Opaque);
        gl.BlendFuncSeparate(BlendingFactor.One, kept, cover, kept);
    }

    public static void SetDepth(this GL gl, DepthTest test, bool write)
    {
        // OpenGL writes no depth while the test is disabled, so writing keeps it enabled even when
        // everything passes.
        gl.Switch(EnableCap.DepthTest, write || test != DepthTest.Always);
        gl.DepthMask(write);
        gl.DepthFunc(test switch
        {
            DepthTest.Greater => DepthFunction.Greater,
            DepthTest.Always => DepthFunction.Always,
            _ => DepthFunction.Lequal,
        });
    }

    public static void SetStencil(this GL gl, StencilFunction test, int reference, StencilOp whenHidden, StencilOp whenSeen)
    {
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(test, reference, byte.MaxValue);
        // A failed stencil test changes nothing; whenHidden applies where only the depth test
        // fails, whenSeen where both pass.
        gl.StencilOp(StencilOp.Keep, whenHidden, whenSeen);
    }

    /// <summary>Lays out the bound vertex buffer as attributes of so many floats each, from location 0 on.</summary>
    public static unsafe void DescribeFloatAttributes(this GL gl, params int[] sizes)
    {
        // Sizes 3 and 2 give a stride of 20 bytes, with offsets 0 and 12.
        var stride = (uint)(sizes.Sum() * sizeof(float));
        var offset = 0;
        for (var location = 0u; location < sizes.Length; location++)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, sizes[location], VertexAttribPointerType.Float, false, stride, (void*)offset);
            offset += sizes[location] * sizeof(float);
        }
    }
}
