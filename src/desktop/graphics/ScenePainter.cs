/*
 * Turns a view into draw calls in two steps that must come in pairs: Prepare has the Batcher sort
 * the view into vertices, indices and batches, uploads them with the view's uniforms and draws the
 * shadow map; Draw then paints those batches into the framebuffer the caller has bound in between.
 * The batcher holds the result from one step to the next, so preparing another view first would
 * replace it. Shader programs are compiled at first use and kept by their SceneShader value.
 */
using Silk.NET.OpenGL;

namespace Quillfen.Desktop;

/// <summary>Draws a view's renderers: shadows, solids, sky, then what is blended.</summary>
internal sealed unsafe class ScenePainter
{
    private readonly GL gl;
    private readonly TextureCache textures;
    private readonly ShadowMap shadowMap;
    private readonly SkyPainter sky;
    private readonly Batcher batcher = new();
    private readonly Dictionary<SceneShader, ShaderProgram> programs = [];
    private readonly uint vertexArray, vertexBuffer, uniformBuffer;
    /// <summary>
    /// The length of the vertex pool at its last full upload, zero before the first.
    /// </summary>
    private int vertexCapacity;

    public ScenePainter(GL gl, TextureCache textures)
    {
        (this.gl, this.textures, shadowMap, sky) = (gl, textures, new ShadowMap(gl), new SkyPainter(gl));
        (vertexArray, vertexBuffer, uniformBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        // The vertex array remembers this index buffer, so its handle need not be kept: binding
        // the array brings it back.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The offsets must match the layout of SceneVertex: three floats at 0, three at 12, two at
        // 24, then two colours of four bytes each at 32 and 36.
        gl.SetAttribute(0, floats: 3, offset: 0, Stride);
        gl.SetAttribute(1, floats: 3, offset: 12, Stride);
        gl.SetAttribute(2, floats: 2, offset: 24, Stride);
        gl.SetColorAttribute(3, offset: 32, Stride);
        gl.SetColorAttribute(4, offset: 36, Stride);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.ViewBinding, uniformBuffer);
    }

    private static int Stride => sizeof(SceneVertex);

    /// <summary>Sends the view's geometry and draws its shadow map, which leaves another framebuffer bound.</summary>
    /// <returns>The number of draw calls made.</returns>
    public int Prepare(RenderView view)
    {
        batcher.Build(view);
        // The array comes first, since the index data below goes to the index buffer of whichever
        // array is bound.
        gl.BindVertexArray(vertexArray);
        UploadVertices(batcher.Pool);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, batcher.Indices, BufferUsageARB.StreamDraw);

        // ShadowMap.Draw sets no uniforms itself, so what its shader reads of the view must be in
        // the buffer before it runs.
        var uniforms = new ViewUniforms(view, batcher.Shadows);
        gl.BindBuffer(BufferTargetARB.UniformBuffer, uniformBuffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)sizeof(ViewUniforms), &uniforms, BufferUsageARB.StreamDraw);

        if (batcher.Shadows is not { } shadows)
            return 0;

        // The map is drawn from index zero, so the casters' indices must stand first in the index
        // buffer.
        shadowMap.Draw(shadows.Resolution, batcher.CasterIndexCount);
        return 1;
    }

    /// <summary>Draws the prepared view into the bound framebuffer.</summary>
    /// <returns>The number of draw calls made.</returns>
    public int Draw(RenderView view)
    {
        var skybox = SkyPainter.SkyOf(view);
        Draw(view, batcher.Solid);
        // The sky follows the solids, whose depths then spare it the covered pixels. It precedes
        // the blended batches, which write no depth and would be painted over.
        if (skybox is { } colors)
            sky.Draw(view, colors);
        Draw(view, batcher.Blended);
        return batcher.Solid.Length + batcher.Blended.Length + (skybox is null ? 0 : 1);
    }

    private void UploadVertices(VertexPool pool)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        if (vertexCapacity != pool.Vertices.Length)
        {
            vertexCapacity = pool.Vertices.Length;
            gl.BufferData(BufferTargetARB.ArrayBuffer, pool.Vertices, BufferUsageARB.DynamicDraw);
            return;
        }

        // While the pool keeps its length, only the changed ranges are sent. Each must count from
        // the start of the pool: one that begins at vertex 10 goes to byte 10 * Stride.
        foreach (var range in pool.Changes)
            gl.BufferSubData(BufferTargetARB.ArrayBuffer, (nint)range.Start.Value * Stride, pool.Vertices[range]);
    }

    private void Draw(RenderView view, ReadOnlySpan<SceneBatch> batches)
    {
        // The sky binds an empty vertex array of its own, so this one is bound again for the
        // blended batches.
        gl.BindVertexArray(vertexArray);
        foreach (var (style, start, count) in batches)
        {
            var shader = SceneShader.For(style, view);
            if (!programs.TryGetValue(shader, out var program))
                programs[shader] = program = new ShaderProgram(gl, "scene", shader.Defines);

            program.Use();
            if (shader.Textured)
                textures.Bind(ShaderProgram.MainTextureUnit, style.Texture);
            if (shader.EmissionMap)
                textures.Bind(ShaderProgram.EmissionMapUnit, style.EmissionMap);
            gl.SetSurface(style.Blending, style.DepthTest, style.DoubleSided);
            // OpenGL wants the offset in bytes: a batch that starts at index 300 begins at byte
            // 1200.
            var offset = (void*)(start * sizeof(int));
            gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, offset);
        }
    }
}
