/*
 * Draws lists of 2D triangles through one vertex array and one buffer, made once and refilled for
 * each list. The constructor records the vertex layout, so Draw only binds, uploads all the
 * vertices and makes one draw call per batch, setting the surface state, tint and texture before
 * each.
 */
using Silk.NET.OpenGL;

namespace Quillfen.Desktop;

/// <summary>Draws draw lists.</summary>
internal sealed class FlatPainter
{
    private readonly GL gl;
    private readonly TextureCache textures;
    private readonly ShaderProgram program;
    private readonly uint vertexArray, vertexBuffer;

    public FlatPainter(GL gl, TextureCache textures)
    {
        (this.gl, this.textures, program) = (gl, textures, new ShaderProgram(gl, "flat"));
        (vertexArray, vertexBuffer) = (gl.GenVertexArray(), gl.GenBuffer());
        // Bound first, because the attribute calls below are recorded in the bound vertex array,
        // together with the buffer bound at that time.
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // Offsets are in bytes: two floats fill 0 to 7, two more 8 to 15, and the colour starts at
        // 16. They must match the layout of Vertex2D.
        gl.SetAttribute(0, floats: 2, offset: 0, Stride);
        gl.SetAttribute(1, floats: 2, offset: 8, Stride);
        gl.SetColorAttribute(2, offset: 16, Stride);
    }

    private static unsafe int Stride => sizeof(Vertex2D);

    /// <param name="inScene">Whether solid objects may hide the list.</param>
    /// <returns>The number of draw calls made.</returns>
    public int Draw(DrawList list, Matrix4x4 localToClip, bool inScene)
    {
        if (list.IsEmpty)
            return 0;

        program.Use();
        program.Set("localToClip", localToClip);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);

        foreach (var (texture, material, start, count) in list.Batches)
        {
            // In a scene a batch without a material is tested with LessEqual; outside one, a
            // material's own depth test is ignored.
            gl.SetSurface(
                Blending.Alpha,
                inScene ? material?.DepthTest ?? CompareFunction.LessEqual : CompareFunction.Disabled,
                doubleSided: true);
            program.Set("tint", material is null ? Vector4.One : (material.Color * material.Tint).ToVector4());
            textures.Bind(ShaderProgram.MainTextureUnit, texture);
            gl.DrawArrays(PrimitiveType.Triangles, start, (uint)count);
        }

        return list.Batches.Length;
    }
}
