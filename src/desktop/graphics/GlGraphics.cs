/*
 * Carries a screen from BeginScreen through a Draw for each view to EndScreen, which puts the flat
 * overlay on top. ScenePainter and FlatPainter do the drawing and share one TextureCache, while
 * this class decides which framebuffer, viewport and clearing they meet. Bind turns a target into
 * a framebuffer: null means the multisampled buffer while isMultisampling is set, and the window
 * otherwise. BeginScreen sets that flag and EndScreen drops it, so the calls must keep their
 * order.
 */
using Silk.NET.OpenGL;
using Texture = Kiln.Texture;

namespace Quillfen.Desktop;

/// <summary>
/// The graphics device on OpenGL 3.3. With anti-aliasing the cameras draw into a multisampled buffer, which is resolved
/// into the window before the overlay is drawn. Its objects live as long as the context does.
/// </summary>
internal sealed class GlGraphics : IGraphicsDevice
{
    private const uint Window = 0;

    private readonly GL gl;
    private readonly TextureCache textures;
    private readonly ScenePainter scene;
    private readonly FlatPainter flat;
    private readonly int maxSamples;
    private Framebuffer? multisampled;
    private bool isMultisampling;

    // The window's clearing is put off: mostly the first camera paints all of it anyway.
    private bool isWindowStale;

    public GlGraphics(GL gl)
    {
        this.gl = gl;
        textures = new TextureCache(gl);
        scene = new ScenePainter(gl, textures);
        flat = new FlatPainter(gl, textures);
        maxSamples = gl.GetInteger((GetPName)GLEnum.MaxSamples);

        // In a left-handed world, a triangle that faces the viewer runs clockwise.
        gl.FrontFace(FrontFaceDirection.CW);
    }

    /// <summary>The draw calls made since the start.</summary>
    public long DrawCalls { get; private set; }

    public void BeginScreen(RenderTexture? target)
    {
        if (target is null)
        {
            textures.FreeUnused();
            PrepareMultisampling();
            isWindowStale = true;
            return;
        }

        Bind(target);
        gl.ClearTo(Color.Black);
    }

    public void Draw(RenderView view)
    {
        // The scene is prepared before the target is bound, because drawing the shadow map leaves
        // the map's framebuffer and viewport behind.
        DrawCalls += scene.Prepare(view);
        // A camera that clears the colour of the whole window makes the pending black clearing
        // needless, so the flag drops before Bind looks at it. With a viewport of half the window
        // the flag stays, and Bind first blackens everything.
        if (view is { Target: null, Clear: CameraClear.Skybox or CameraClear.Color })
            isWindowStale &= view.Viewport != Graphics.AreaOf(null);
        Bind(view.Target);
        gl.SetViewport(view.Viewport);
        Clear(view);
        DrawCalls += scene.Draw(view);
        for (int i = 0; i < view.PlacedLists.Count; i++)
        {
            var placed = view.PlacedLists[i];
            DrawCalls += flat.Draw(placed.List, placed.LocalToWorld * view.WorldToClip, inScene: true);
        }
    }

    public void EndScreen(RenderTexture? target, DrawList overlay)
    {
        var area = Graphics.AreaOf(target);
        if (isMultisampling && multisampled is not null)
        {
            // Binding first carries out a clearing that is still pending, as when no camera drew.
            // Otherwise the blit would copy leftovers, and the Bind after it would blacken the
            // resolved picture.
            Bind(null);
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, multisampled.Handle);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, Window);
            gl.BlitFramebuffer(0, 0, area.Width, area.Height, 0, 0, area.Width, area.Height,
                ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
            // From here Bind(null) means the window itself, so the overlay lands on the resolved
            // picture.
            isMultisampling = false;
        }

        Bind(target);
        gl.SetViewport(area);
        var pixelsToClip = Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1);
        DrawCalls += flat.Draw(overlay, pixelsToClip, inScene: false);
    }

    public void ReadPixels(RenderTexture? target, PixelRect area, Span<Color32> pixels)
    {
        // The window is read even while multisampling, as glReadPixels cannot read a multisampled
        // buffer; the cameras' picture is there only after EndScreen has resolved it.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target is null ? Window : textures.FramebufferOf(target));
        gl.ReadPixels(area.X, area.Y, (uint)area.Width, (uint)area.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Release(Texture texture) => textures.Release(texture);

    private void Bind(RenderTexture? target)
    {
        uint screen = isMultisampling && multisampled is not null ? multisampled.Handle : Window;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target is null ? screen : textures.FramebufferOf(target));
        if (target is null && isWindowStale)
        {
            gl.ClearTo(Color.Black);
            isWindowStale = false;
        }
    }

    private void Clear(RenderView view)
    {
        if (view.Clear == CameraClear.Nothing)
            return;

        var area = view.Viewport;
        // A clear ignores the viewport but obeys the scissor rectangle. The test goes off again
        // below, or the next shadow map would be cleared only within this area.
        gl.Toggle(EnableCap.ScissorTest, area != Graphics.AreaOf(view.Target));
        gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        gl.ClearTo(view.Clear == CameraClear.Depth ? null : SkyPainter.BackdropOf(view));
        gl.Disable(EnableCap.ScissorTest);
    }

    private void PrepareMultisampling()
    {
        var area = Graphics.AreaOf(null);
        // With 8 samples asked for and 4 allowed this gives 4. At 0 or 1 multisampling is off, and
        // a buffer left from before is disposed of below.
        int samples = Math.Min(Quality.Current.AntiAliasing, maxSamples);
        isMultisampling = samples > 1;
        if (multisampled is not null && (multisampled.Samples != samples || multisampled.Area != area))
        {
            multisampled.Dispose();
            multisampled = null;
        }

        if (isMultisampling)
            multisampled ??= new Framebuffer(gl, area, samples);
    }
}
