namespace Quillfen.World;

/// <summary>
/// Arranges the direct children of its object by a rule, every frame. By default it does so only while the scene is
/// edited and removes itself in play, so that the arrangement it leaves is plain scene data.
/// </summary>
[RunsInEditMode]
public abstract class TransformLayout : Scriptling
{
    private readonly List<Transform> laidOut = [];

    public enum LayoutPlane
    {
        XY,
        XZ,
        YZ,
    }

    public enum LayoutAxis
    {
        X,
        Y,
        Z,
    }

    [Authored] public bool EditModeOnly { get; set; } = true;

    [Authored] public bool IncludeInactives { get; set; }

    /// <summary>Children that are left where they are.</summary>
    [Authored] public List<Transform?> IgnoredTransforms { get; set; } = [];

    private bool IsRetired => EditModeOnly && Application.IsPlaying;

    /// <param name="childTransforms">At least one child, in sibling order. Valid only during the call.</param>
    protected abstract void UpdateLayoutForChildTransforms(List<Transform> childTransforms);

    protected static Vector3 DirectionOf(LayoutAxis axis) => axis switch
    {
        LayoutAxis.X => Vector3.Right,
        LayoutAxis.Y => Vector3.Up,
        LayoutAxis.Z => Vector3.Forward,
        _ => Vector3.Zero,
    };

    /// <summary>Leaves a child that is already there untouched.</summary>
    protected static void Place(Transform child, Vector3 localPosition)
    {
        if (!child.LocalPosition.IsNear(localPosition))
            child.LocalPosition = localPosition;
    }

    /// <summary>Where a run of equal steps starts: at 0, or so that its middle lies at 0.</summary>
    protected static float StartOf(int steps, float offset, bool centered) => centered ? steps * offset * -0.5f : 0f;

    /// <summary>How many times a full group is passed on the way to the last child; 0 for groups of nothing.</summary>
    protected static int GroupSteps(int childCount, long groupSize) =>
        groupSize == 0 ? 0 : (int)((childCount - 1) / groupSize);

    protected override void OnCreate()
    {
        if (IsRetired)
            Destroy();
    }

    protected override void OnFrame()
    {
        if (IsRetired)
            return;

        laidOut.Clear();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform child = Transform.GetChild(i);
            if ((IncludeInactives || child.GameObject.ActiveSelf) && !IgnoredTransforms.Contains(child))
                laidOut.Add(child);
        }

        if (laidOut.Count > 0)
            UpdateLayoutForChildTransforms(laidOut);
    }
}
