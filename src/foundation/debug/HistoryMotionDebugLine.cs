/*
 * Each frame adds the target's position and the frame's time, drops the oldest points while the
 * total exceeds the limit, then joins neighbouring points with lines.
 */
namespace Quillfen.Foundation;

/// <summary>Draws the path that a transform has lately taken, as debug lines.</summary>
public sealed class HistoryMotionDebugLine : Scriptling
{
    [Authored] private Transform? target;

    /// <summary>The trail's length in scaled seconds.</summary>
    [Authored] private float historyRecordTime = 1f;

    [Authored] private Color color = Color.Blue;

    private readonly List<Vector3> historyPositions = [];
    private float recordedTime;

    protected override void OnFirstFrame() => target = target.OrNull() ?? Transform;

    protected override void OnFrame()
    {
        if (target.IsMissing())
            return;

        historyPositions.Add(target.Position);
        recordedTime += Clock.DeltaTime;
        // At a steady 0.02 s a frame and a limit of 1 s, about 50 points stay.
        while (recordedTime > historyRecordTime && historyPositions.Count > 0)
        {
            historyPositions.RemoveAt(0);
            recordedTime -= Clock.DeltaTime;
        }

        // Clears any time left over once no points remain, so it does not count against later
        // ones.
        if (historyPositions.Count == 0)
            recordedTime = 0f;

        for (int i = 1; i < historyPositions.Count; i++)
            Gizmos.DrawDebugLine(historyPositions[i - 1], historyPositions[i], color);
    }
}
