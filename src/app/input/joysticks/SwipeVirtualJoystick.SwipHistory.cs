namespace Quillfen.App;

public sealed partial class SwipeVirtualJoystick
{
    /// <summary>The end of a finger's path: the fewest latest points that are still longer than a target.</summary>
    public sealed class SwipHistory
    {
        [Authored] private float targetLength = 0.2f;
        [Authored] private List<Vector2> historyPoints = [];

        /// <summary>Measured along the points.</summary>
        [Authored] public float Length { get; private set; }

        /// <summary>Oldest first.</summary>
        public IReadOnlyList<Vector2> HistoryPoints => historyPoints;

        public Vector2 OldestPoint => historyPoints is [var oldest, ..] ? oldest : Vector2.Zero;

        public Vector2 LatestPoint => historyPoints is [.., var latest] ? latest : Vector2.Zero;

        public void Clear()
        {
            historyPoints.Clear();
            Length = 0f;
        }

        /// <summary>Ignores a repetition of the latest point.</summary>
        public void AddPoint(Vector2 point)
        {
            if (historyPoints is [.., var latest])
            {
                if (point.IsNear(latest))
                    return;
                Length += Vector2.Distance(latest, point);
            }

            historyPoints.Add(point);
            while (historyPoints is [var oldest, var next, ..]
                && Length - Vector2.Distance(oldest, next) > targetLength)
            {
                Length -= Vector2.Distance(oldest, next);
                historyPoints.RemoveAt(0);
            }
        }

        /// <summary>
        /// Spreads the points evenly on a line that reaches the latest one in this direction. The distance between the
        /// ends stays as it was. A zero direction changes nothing.
        /// </summary>
        public void Straighten(Vector2 direction)
        {
            if (historyPoints.Count < 2 || direction.IsNear(Vector2.Zero))
                return;

            Length = Vector2.Distance(OldestPoint, LatestPoint);
            Vector2 step = direction.Normalized * (Length / (historyPoints.Count - 1));
            for (int i = historyPoints.Count - 2; i >= 0; i--)
                historyPoints[i] = historyPoints[i + 1] - step;
        }
    }
}
