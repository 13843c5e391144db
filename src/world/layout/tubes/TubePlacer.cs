namespace Quillfen.World;

/// <summary>
/// While the scene is edited, chains its active child pieces so that each starts where the last ends.
/// </summary>
[RunsInEditMode]
public class TubePlacer : Scriptling
{
    private const float SameRotationDot = 0.999999f;

    /// <summary>Where the first piece starts, in local space.</summary>
    [Authored] public Vector3 Origin { get; set; }

    // From here on: the pieces that an authoring tool offers, and the sizes of its buttons.
    [Authored] public PartSetting Head { get; set; } = new();

    [Authored] public PartSetting Tail { get; set; } = new();

    [Authored] public PartSetting Straight { get; set; } = new();

    [Authored] public List<PartSetting> BendRight { get; set; } = [];

    [Authored] public List<PartSetting> BendLeft { get; set; } = [];

    [Authored] public List<PartSetting> BendUp { get; set; } = [];

    [Authored] public List<PartSetting> BendDown { get; set; } = [];

    [Authored] public float ButtonSize { get; set; } = 2f;

    [Authored] public float BendArrowOffset { get; set; } = 2f;

    public virtual void UpdatePartsPlacement()
    {
        Vector3 position = Transform.TransformPoint(Origin);
        Quaternion rotation = Transform.Rotation;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform child = Transform.GetChild(i);
            if (TubePart.ActiveOn(child) is not { } part)
                continue;

            Place(child, position, rotation);
            (position, rotation) = (part.EndWorldPosition, part.EndWorldRotation);
        }
    }

    /// <summary>Leaves a transform that is already there untouched.</summary>
    internal static void Place(Transform target, Vector3 position, Quaternion rotation)
    {
        if (!target.Position.IsNear(position) || Quaternion.Dot(target.Rotation, rotation) <= SameRotationDot)
            target.SetPose(position, rotation);
    }

    protected override void OnFrame()
    {
        if (!Application.IsPlaying)
            UpdatePartsPlacement();
    }

    public sealed class PartSetting
    {
        [Authored] public List<TubePart?> Prefabs { get; set; } = [];

        public TubePart? DefaultPrefab => Prefabs.Count > 0 ? Prefabs[0] : null;
    }
}
