namespace Quillfen.Game;

/// <summary>
/// A goal zone: tells from rays along its edge and inside it whether the car is out, partly in or all in.
/// </summary>
public class PlayerDetector : Scriptling
{
    [Authored] private RaysDetector borderDetector = new();
    [Authored] private RaysDetector innerDetector = new();
    [Authored] private float maxDistance = 1f;

    /// <summary>Whatever the rays hit on these layers counts as the car.</summary>
    [Authored] private LayerMask layerMask = LayerMask.Everything;

    /// <summary>Receives the <see cref="StateType"/> at every step, and so needs the range 0..2.</summary>
    [Authored] private IntBehaviour? syncStateType;

    private StateType stateType;

    public enum StateType
    {
        NoneIn,
        PartIn,
        AllIn,
    }

    protected override void OnPhysicsStep()
    {
        borderDetector.Evaluate(maxDistance, layerMask);
        innerDetector.Evaluate(maxDistance, layerMask);

        stateType = borderDetector.CoverProgress != 0f ? StateType.PartIn
            : innerDetector.CoverProgress == 0f ? StateType.NoneIn
            : StateType.AllIn;
        IntBehaviour.Set(syncStateType, (int)stateType);
    }

    /// <summary>A set of rays: one from each child of a root, along the child's up axis.</summary>
    public class RaysDetector
    {
        [Authored] private Transform? waypointsRoot;

        /// <summary>The share of the rays that hit, when last evaluated. A set without rays is fully covered.</summary>
        public float CoverProgress { get; private set; }

        internal void Evaluate(float maxDistance, LayerMask layerMask)
        {
            if (waypointsRoot.IsMissing() || waypointsRoot.ChildCount == 0)
            {
                CoverProgress = 1f;
                return;
            }

            int hits = 0;
            for (int i = 0; i < waypointsRoot.ChildCount; i++)
            {
                Transform point = waypointsRoot.GetChild(i);
                if (Physics.Raycast(point.Position, point.Up, out _, maxDistance, layerMask))
                    hits++;
            }

            CoverProgress = (float)hits / waypointsRoot.ChildCount;
        }
    }
}
