namespace Quillfen.Foundation;

/// <summary>One figure of a UI rectangle, by default its own object's; 0 without one.</summary>
public sealed class RectTransformNumberSync : AgentNumberSyncBase<RectTransform>
{
    [Authored] private ValueTypes valueType;

    public enum ValueTypes
    {
        AnchoredPositionX,
        AnchoredPositionY,
        SizeX = 10,
        SizeY,
        AreaOfSize,

        /// <summary>The side of a square of the same area.</summary>
        UnitSize,
    }

    public override float MaxValueAsFloat
    {
        get => Enum.IsDefined(valueType) ? float.MaxValue : 0f;
        set { }
    }

    public override float MinValueAsFloat
    {
        get => valueType is ValueTypes.AreaOfSize or ValueTypes.UnitSize ? 0f : -MaxValueAsFloat;
        set { }
    }

    protected override RectTransform? DefaultActor => GetComponent<RectTransform>();

    /// <inheritdoc cref="SetActor(KilnObject)"/>
    public void SetActor(object? obj) => SetActor(obj as KilnObject);

    /// <summary>Takes the rectangle on a scene object or beside a component. Anything else gives none.</summary>
    public void SetActor(KilnObject? obj) => Actor = obj.OrNull() switch
    {
        GameObject target => target.GetComponent<RectTransform>(),
        Component component => component.GetComponent<RectTransform>(),
        _ => null,
    };

    public override float SyncValue() => Actor.OrNull() is not { } rect ? 0f : valueType switch
    {
        ValueTypes.AnchoredPositionX => rect.AnchoredPosition.X,
        ValueTypes.AnchoredPositionY => rect.AnchoredPosition.Y,
        ValueTypes.SizeX => rect.SizeDelta.X,
        ValueTypes.SizeY => rect.SizeDelta.Y,
        ValueTypes.AreaOfSize => rect.SizeDelta.X * rect.SizeDelta.Y,
        ValueTypes.UnitSize => MathF.Sqrt(rect.SizeDelta.X * rect.SizeDelta.Y),
        _ => 0f,
    };

    // Finders and spawners report a UI object by its transform.
    protected override RectTransform? AsActor(object? obj) =>
        obj is Transform transform ? transform.OrNull()?.GetComponent<RectTransform>() : base.AsActor(obj);
}
