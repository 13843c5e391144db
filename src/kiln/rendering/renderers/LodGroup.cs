namespace Kiln;

/// <summary>
/// Shows each camera only the first of its levels that suits the group's size in that view, and nothing if none does.
/// While the group is disabled all its renderers draw.
/// </summary>
[ExecutionOrder(ExecutionOrder.Engine), RunsInEditMode]
public sealed class LodGroup : Scriptling
{
    /// <summary>The most detailed first.</summary>
    [Authored] private List<LodLevel> levels = [];

    public IReadOnlyList<LodLevel> Levels => levels;

    internal void SelectFor(Camera camera)
    {
        var bounds = FindBounds();
        float size = Math.Max(bounds.Size.X, Math.Max(bounds.Size.Y, bounds.Size.Z));
        float viewHeight = 2 * camera.HalfHeightAt(Vector3.Distance(camera.Transform.Position, bounds.Center));

        HideAll(true);
        foreach (var level in levels)
        {
            if (size >= level.ScreenHeight * viewHeight)
            {
                Hide(level, false);
                return;
            }
        }
    }

    protected override void OnActivate() => RenderWorld.Current.LodGroups.Add(this);

    protected override void OnDeactivate()
    {
        RenderWorld.Current.LodGroups.Remove(this);
        HideAll(false);
    }

    private static void Hide(LodLevel level, bool hidden)
    {
        foreach (var renderer in level.Renderers)
            renderer?.State.IsHiddenByLod = hidden;
    }

    private void HideAll(bool hidden)
    {
        foreach (var level in levels)
            Hide(level, hidden);
    }

    private Bounds FindBounds()
    {
        var bounds = new Bounds(Transform.Position, Vector3.Zero);
        if (levels.Count == 0)
            return bounds;

        foreach (var renderer in levels[0].Renderers)
        {
            if (renderer.OrNull() is { } present)
                bounds.Encapsulate(present.Bounds);
        }

        return bounds;
    }
}
