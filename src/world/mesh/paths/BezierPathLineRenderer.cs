namespace Quillfen.World;

/// <summary>Draws the path on its object with the line renderer on its object.</summary>
[Requires<BezierPath>, Requires<LineRenderer>]
public sealed class BezierPathLineRenderer : Scriptling
{
    /// <summary>
    /// The wanted length of one straight piece. At exactly 0 the whole line is one piece. A negative length counts down
    /// from one piece: none leaves a single position at the start, fewer leave no position at all.
    /// </summary>
    [Authored] private float segementLength = 0.5f;

    [Authored] private bool enableRendererOnAwake = true;
    [Authored] private bool updateEachFrame;

    [ContextCommand("Update LineRenderer")]
    public void UpdateLineRenderer()
    {
        if (GetComponent<BezierPath>() is not { } path || GetComponent<LineRenderer>() is not { } line)
            return;

        int segments = segementLength == 0f ? 1 : Maths.CeilToInt(path.EstimatedLength / segementLength) + 1;
        line.PositionCount = Math.Max(segments + 1, 0);
        for (int i = 0; i <= segments; i++)
            line.SetPosition(i, path.GetPositionOnPath(segments == 0 ? 0f : Maths.Clamp01((float)i / segments)));
    }

    protected override void OnFirstFrame()
    {
        UpdateLineRenderer();
        if (GetComponent<LineRenderer>() is { } line)
        {
            line.Enabled |= enableRendererOnAwake;
            line.UseWorldSpace = true;
        }
    }

    protected override void OnAfterFrame()
    {
        if (updateEachFrame)
            UpdateLineRenderer();
    }
}
