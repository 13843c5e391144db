/*
 * Polls one figure of a transform, picked by valueType, through the base class. Readings and the
 * sibling bound go through TargetTransform, which falls back to the component's own transform, so
 * SyncValue needs no check for a missing target. Setting a target only stores it, and the change
 * event waits for the next poll or read.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillfen.Foundation;

/// <summary>One figure of a transform's local pose or of its place in the hierarchy.</summary>
public sealed class TransformNumberSync : NumberBehaviourSyncBase
{
    [Authored] private Transform? targetTransform;
    [Authored] private ValueTypes valueType = ValueTypes.LocalPositionY;

    public enum ValueTypes
    {
        LocalPositionX,
        LocalPositionY,
        LocalPositionZ,
        LocalScaleX,
        LocalScaleY,
        LocalScaleZ,
        SiblingIndex = 20,
        ChildCount,
    }

    /// <summary>The component's own transform while no other is given.</summary>
    [AllowNull]
    public Transform TargetTransform
    {
        // The fallback is written to the field as well as returned, so a missing target stays
        // replaced after this read.
        get => targetTransform = targetTransform.OrNull() ?? Transform;
        set => targetTransform = value;
    }

    /// <summary>Writing a missing object goes back to the component's own.</summary>
    [AllowNull]
    public GameObject TargetObject
    {
        get => TargetTransform.GameObject;
        set => TargetTransform = value.OrNull()?.Transform;
    }

    public override float MaxValueAsFloat
    {
        get => valueType == ValueTypes.SiblingIndex ? LastSiblingIndex : float.MaxValue;
        set { }
    }

    public override float MinValueAsFloat
    {
        // float.MinValue is the most negative float, so positions and scales have no real lower
        // bound.
        get => valueType is ValueTypes.SiblingIndex or ValueTypes.ChildCount ? 0f : float.MinValue;
        set { }
    }

    /// <summary>
    /// Sibling indices count from 0, so under a parent with five children the last index is 4.
    /// </summary>
    private int LastSiblingIndex => TargetTransform.Parent is { } parent ? parent.ChildCount - 1 : 0;

    public override float SyncValue() => valueType switch
    {
        ValueTypes.LocalPositionX => TargetTransform.LocalPosition.X,
        ValueTypes.LocalPositionY => TargetTransform.LocalPosition.Y,
        ValueTypes.LocalPositionZ => TargetTransform.LocalPosition.Z,
        ValueTypes.LocalScaleX => TargetTransform.LocalScale.X,
        ValueTypes.LocalScaleY => TargetTransform.LocalScale.Y,
        ValueTypes.LocalScaleZ => TargetTransform.LocalScale.Z,
        ValueTypes.SiblingIndex => TargetTransform.SiblingIndex,
        ValueTypes.ChildCount => TargetTransform.ChildCount,
        _ => 0f,
    };
}
