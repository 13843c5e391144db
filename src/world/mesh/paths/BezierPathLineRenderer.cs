namespace Quillfen.World;

/// <summary>Draws the path on its object with the line renderer on its object.</summary>
[Requires<BezierPath>, Requires<LineRenderer>]
public sealed class BezierPathLineRenderer : Scriptling
{
    /// <summary>The wanted length of one straight piece. At 0 or less the whole line is one piece.</summary>
    [Authored] private float segementLength = 0.5f;

    [Authored] private bool enableRendererOnAwake = true;
    [Authored] private bool updateEachFrame;

    [ContextCommand("Update LineRenderer")]
    public void UpdateLineRenderer()
    {
        if (GetComponent<BezierPath>() is not { } path || GetComponent<LineRenderer>() is not { } line)
            return;

        int segments = segementLength > 0f ? Maths.CeilToInt(path.EstimatedLength / segementLength) + 1 : 1;
        line.PositionCount = segments + 1;
        for (int i = 0; i <= segments; i++)
            line.SetPosition(i, path.GetPositionOnPath((float)i / segments));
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
