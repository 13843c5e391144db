namespace Kiln;

/// <summary>The user interface's two turns in a frame.</summary>
internal static class UiSystem
{
    private static readonly PerRun<UiPainter> Painter = new(() => new());

    /// <summary>
    /// Before the frame hooks: lays the canvases out again if they changed since they were drawn, as by a resize or a
    /// scene load, and lets pointers and keys work them.
    /// </summary>
    public static void HandleInput()
    {
        Canvases.LayOutIfChanged();

        // First, while the UI that a press may close is still there to cover the scene.
        ColliderPresses.Deliver();
        if (EventSystem.Current is { CurrentInputModule: { } module } system)
            module.Process(system);
    }

    /// <summary>After the after-frame hooks: runs the GUI pass and hands all triangles to the renderer.</summary>
    public static void Draw()
    {
        Gui.BeginPass();
        Engine.Current.Scripts.RunGui();
        Canvases.LayOut();
        Painter.Value.Paint();
    }
}
