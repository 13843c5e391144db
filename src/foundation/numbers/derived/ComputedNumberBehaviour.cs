namespace Quillfen.Foundation;

/// <summary>A number worked out from others. It has no bounds, and ignores writes.</summary>
public abstract class ComputedNumberBehaviour : NumberBehaviour
{
    public sealed override float MaxValueAsFloat
    {
        get => float.MaxValue;
        set { }
    }

    public sealed override float MinValueAsFloat
    {
        get => float.MinValue;
        set { }
    }

    public sealed override float ValueAsFloat
    {
        get => ReadResult();
        set { }
    }

    protected abstract float ReadResult();
}
