/*
 * Renders the shadow casters' depths into a square texture of its own, which the scene shaders
 * then compare against. ScenePainter binds the vertex array and fills the uniforms before it calls
 * Draw, and must bind its own framebuffer again afterwards. The texture is bound to its unit only
 * when it is allocated, so no other code may bind a texture there.
 */
using Silk.NET.OpenGL;

namespace Quillfen.Desktop;

/// <summary>The depths of what the sun sees.</summary>
internal sealed unsafe class ShadowMap(GL gl)
{
    private const TextureTarget Target = TextureTarget.Texture2D;
    private const float SlopeBias = 1.5f, ConstantBias = 3f;

    private readonly ShaderProgram program = new(gl, "shadow");
    private readonly uint texture = gl.GenTexture();
    private readonly uint framebuffer = gl.GenFramebuffer();
    private int side;

    /// <summary>
    /// Draws the first indices of the bound vertex array into the map, which stays bound to its unit.
    /// </summary>
    public void Draw(int resolution, int indexCount)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // The side starts at zero, so the first draw allocates. This must follow the binding
        // above, since Allocate attaches the texture to the bound framebuffer.
        if (side != resolution)
            Allocate(resolution);

        gl.SetViewport(new PixelRect(0, 0, side, side));
        gl.ClearTo(null);
        gl.SetSurface(Blending.Opaque, CompareFunction.Less, doubleSided: false);
        program.Use();
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depths away from the sun, by more on steep slopes, so that a lit
        // surface does not shade itself through rounding.
        gl.PolygonOffset(SlopeBias, ConstantBias);
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void Allocate(int resolution)
    {
        side = resolution;
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowMapUnit);
        gl.BindTexture(Target, texture);
        gl.TexImage2D(Target, 0, InternalFormat.DepthComponent16, (uint)side, (uint)side, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);
        gl.SetSampling(TextureWrapMode.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
        // There is no colour attachment, and the framebuffer would be incomplete if it named one
        // to draw to or read from. The framebuffer remembers both settings.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
