/*
 * Keeps the lists of what can be drawn and runs each frame over them. DrawFrame sorts the cameras,
 * renders those with a target texture, then the screen, and last reports which renderers came into
 * or went out of view. Each camera passes through Render, which fills the one shared view, calls
 * the handlers and hands the view to the device. DrawScreen uses the camera order that the last
 * DrawFrame left.
 */
namespace Kiln;

/// <summary>Knows everything that takes part in drawing, and runs the cameras.</summary>
internal sealed class RenderWorld
{
    private static readonly PerRun<RenderWorld> Shared = new(() => new RenderWorld());

    private readonly RenderView view = new();
    private readonly List<Camera> drawOrder = [];
    /// <summary>
    /// Renderers whose visibility may need reporting. One can be in here twice; Report ignores the
    /// second, as its flags then agree.
    /// </summary>
    private readonly List<Renderer> changed = [];
    private int activations;

    public static RenderWorld Current => Shared.Value;

    public List<Renderer> Renderers { get; } = [];

    public List<Camera> Cameras { get; } = [];

    public List<Light> Lights { get; } = [];

    public List<LodGroup> LodGroups { get; } = [];

    public List<PlacedDrawList> PlacedLists { get; } = [];

    public DrawList Overlay { get; } = new();

    public Camera? RenderingCamera { get; private set; }

    public void Add(Renderer renderer)
    {
        renderer.State.Index = Renderers.Count;
        renderer.State.Sequence = activations++;
        Renderers.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        int index = renderer.State.Index;
        if (index < 0)
            return;

        // The last renderer fills the gap: removing A from A, B, C leaves C, B. A renderer that is
        // itself last gets its own index written back here, so the -1 must come afterwards.
        Renderers[index] = Renderers[^1];
        Renderers[index].State.Index = index;
        Renderers.RemoveAt(Renderers.Count - 1);
        renderer.State.Index = -1;
        renderer.State.WasSeen = false;
        // ReportVisibility no longer finds it in Renderers, so it is queued here to be told that
        // it went out of view.
        if (renderer.IsVisible)
            changed.Add(renderer);
    }

    public void DrawFrame()
    {
        SortCameras();

        // Textures first, so that the screen shows this frame's picture of them.
        for (int i = 0; i < drawOrder.Count; i++)
        {
            if (drawOrder[i] is { IsActiveAndEnabled: true, TargetTexture: { } texture } camera)
                Render(camera, texture);
        }

        DrawScreen(null);
        ReportVisibility();
    }

    /// <summary>Draws the cameras that have no target texture and the overlay, to the screen or a stand-in.</summary>
    public void DrawScreen(RenderTexture? standIn)
    {
        Graphics.Device.BeginScreen(standIn);
        for (int i = 0; i < drawOrder.Count; i++)
        {
            if (drawOrder[i] is { IsActiveAndEnabled: true, TargetTexture: null } camera)
                Render(camera, standIn);
        }

        Graphics.Device.EndScreen(standIn, Overlay);
    }

    public void Render(Camera camera, RenderTexture? target)
    {
        // The view is shared, so a handler that started another camera would overwrite it halfway.
        if (RenderingCamera is not null)
        {
            Log.Error("A camera cannot render while another is rendering.", camera);
            return;
        }

        RenderingCamera = camera;
        try
        {
            // Handlers run before Gather, so what they move or switch counts for this picture.
            camera.GameObject.Notify<ICameraRenderHandler, Camera>(
                camera, static (handler, camera) => handler.OnBeforeCameraRender(camera));
            if (!view.Gather(this, camera, target))
                return;

            foreach (var renderer in view.Visible)
            {
                // Being seen by one camera is enough; the flag stays set until ReportVisibility
                // has compared it.
                renderer.State.WasSeen = true;
                renderer.GameObject.Notify<IBeforeRenderHandler, Camera>(
                    camera, static (handler, camera) => handler.OnBeforeRender(camera));
            }

            Graphics.Device.Draw(view);
        }
        finally
        {
            RenderingCamera = null;
        }
    }

    /// <summary>By depth; cameras of equal depth keep the order of their activation.</summary>
    private void SortCameras()
    {
        drawOrder.Clear();
        foreach (var camera in Cameras)
        {
            // Only a greater depth is passed: depths 1, 0, 1 become 0, 1, 1, with the first camera
            // ahead of the third.
            int place = drawOrder.Count;
            while (place > 0 && drawOrder[place - 1].Depth > camera.Depth)
                place--;
            drawOrder.Insert(place, camera);
        }
    }

    private void ReportVisibility()
    {
        foreach (var renderer in Renderers)
        {
            // Only collected here, as handlers could change Renderers during the loop.
            if (renderer.State.WasSeen != renderer.IsVisible)
                changed.Add(renderer);
        }

        // Handlers may switch renderers off, which adds to the list.
        for (int i = 0; i < changed.Count; i++)
            Report(changed[i]);
        changed.Clear();

        foreach (var renderer in Renderers)
            renderer.State.WasSeen = false;
    }

    private static void Report(Renderer renderer)
    {
        // Also skips a renderer that was removed while visible, then added and seen again before
        // the report.
        if (renderer.IsVisible == renderer.State.WasSeen)
            return;

        // Set before the handlers run, so that one which switches the renderer off queues it again
        // and OnBecameInvisible follows.
        renderer.IsVisible = renderer.State.WasSeen;
        if (renderer.IsDestroyed)
            return;

        renderer.GameObject.Notify<IVisibilityHandler, bool>(
            renderer.IsVisible,
            static (handler, isVisible) =>
            {
                if (isVisible)
                    handler.OnBecameVisible();
                else
                    handler.OnBecameInvisible();
            },
            includeDisabled: true);
    }
}
