namespace Kiln;

/// <summary>Shapes that show authors the invisible. Without a <see cref="Sink"/> they go nowhere.</summary>
public static class Gizmos
{
    private static readonly PerRun<Action<Gizmo>?> CurrentSink = new();
    private static readonly PerRun<GameObject?> CurrentSelection = new();
    private static readonly PerRun<Color> CurrentColor = new(() => Color.White);
    private static readonly PerRun<Matrix4x4> CurrentMatrix = new(() => Matrix4x4.Identity);

    /// <summary>Receives every gizmo and debug line. A run starts with none.</summary>
    public static ref Action<Gizmo>? Sink => ref CurrentSink.Value;

    /// <summary>The object whose scripts, and those under it, also draw their gizmos for a selection.</summary>
    public static ref GameObject? Selection => ref CurrentSelection.Value;

    /// <summary>The colour of the shapes drawn from now on.</summary>
    public static ref Color Color => ref CurrentColor.Value;

    /// <summary>Takes the shapes drawn from now on to world space.</summary>
    public static ref Matrix4x4 Matrix => ref CurrentMatrix.Value;

    public static void DrawLine(Vector3 from, Vector3 to) =>
        Sink?.Invoke(new(GizmoShape.Line, Color, Matrix, IsWire: true) { Position = from, End = to });

    public static void DrawSphere(Vector3 center, float radius, bool wire = false) =>
        Sink?.Invoke(new(GizmoShape.Sphere, Color, Matrix, wire) { Position = center, Radius = radius });

    public static void DrawCube(Vector3 center, Vector3 size, bool wire = false) =>
        Sink?.Invoke(new(GizmoShape.Cube, Color, Matrix, wire) { Position = center, Size = size });

    public static void DrawMesh(Mesh mesh, bool wire = false) =>
        Sink?.Invoke(new(GizmoShape.Mesh, Color, Matrix, wire) { Mesh = mesh });

    public static void DrawIcon(Vector3 center, string name) =>
        Sink?.Invoke(new(GizmoShape.Icon, Color, Matrix, IsWire: false) { Position = center, Icon = name });

    /// <summary>A world-space line for any moment of the frame. It ignores the current colour and matrix.</summary>
    public static void DrawDebugLine(Vector3 from, Vector3 to, Color color) =>
        Sink?.Invoke(new(GizmoShape.Line, color, Matrix4x4.Identity, IsWire: true) { Position = from, End = to });

    /// <summary>Runs the gizmo hooks of the active objects, each starting with white and the identity.</summary>
    internal static void DrawFrame()
    {
        if (Sink is null)
            return;

        foreach (Scriptling script in SceneSearch.All<Scriptling>())
        {
            Draw(script, Hooks.DrawGizmos);
            if (Selection.IsPresent() && script.Transform.IsChildOf(Selection.Transform))
                Draw(script, Hooks.DrawGizmosSelected);
        }
    }

    private static void Draw(Scriptling script, Hooks hook)
    {
        Color = Color.White;
        Matrix = Matrix4x4.Identity;
        script.Run(hook);
    }
}
