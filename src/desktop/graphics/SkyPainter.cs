using Silk.NET.OpenGL;

namespace Quillfen.Desktop;

/// <summary>Fills what the solid objects have left empty with a gradient.</summary>
internal sealed class SkyPainter(GL gl)
{
    // An orthographic view has no angle, so its sky is that of an ordinary lens.
    private const float OrthographicSpread = 0.6f;

    private readonly ShaderProgram program = new(gl, "sky");
    private readonly uint noVertices = gl.GenVertexArray();

    /// <summary>None if the view shows no sky.</summary>
    public static SkyColors? SkyOf(RenderView view) =>
        view.Clear == CameraClear.Skybox ? SceneEnvironment.Current.Skybox.OrNull()?.Sky : null;

    /// <summary>What a view must be cleared to before its sky is drawn.</summary>
    public static Color BackdropOf(RenderView view) =>
        SkyOf(view) is { } sky ? (sky.Ground * TintOf(sky)).WithAlpha(1) : view.BackgroundColor;

    public void Draw(RenderView view, SkyColors sky)
    {
        float spread = view.Camera.Orthographic ? OrthographicSpread : view.Camera.HalfHeightAt(1);
        var rotation = view.Camera.Transform.Rotation;
        var tint = TintOf(sky);

        program.Use();
        program.Set("right", (rotation * Vector3.UnitX * (spread * view.Aspect)).AsVector4());
        program.Set("up", (rotation * Vector3.UnitY * spread).AsVector4());
        program.Set("top", (sky.Top * tint).ToVector4());
        program.Set("horizon", (sky.Horizon * tint).ToVector4());
        program.Set("ground", (sky.Ground * tint).ToVector4());

        gl.SetSurface(Blending.Opaque, CompareFunction.LessEqual, doubleSided: true);
        gl.BindVertexArray(noVertices);

        // Where all below the horizon is one colour the clearing has painted it, and a camera that looks down is done.
        gl.Toggle(EnableCap.ClipDistance0, sky.Ground == sky.Horizon);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.Disable(EnableCap.ClipDistance0);
    }

    private static Color TintOf(SkyColors sky) => sky.Tint * (2 * sky.Exposure);
}
