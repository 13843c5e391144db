namespace Kiln;

/// <summary>A number chosen by dragging sideways, or by pressing left and right while it is selected.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    private const float StepsAcross = 10f;

    /// <summary>Stretched from the left of its parent up to the value.</summary>
    [Authored] private RectTransform? fillRect;

    /// <summary>Moved along its parent, which is then also the track that pointers are measured against.</summary>
    [Authored] private RectTransform? handleRect;

    [Authored] private float minValue;
    [Authored] private float maxValue = 1f;
    [Authored] private bool wholeNumbers;
    [Authored] private float value;

    /// <summary>Raised by every change of the value: by the player, by code, or by new limits.</summary>
    [Authored] public KilnEvent<float> OnValueChanged { get; private set; } = new();

    public float MinValue { get => minValue; set => Reconfigure(ref minValue, value); }

    public float MaxValue { get => maxValue; set => Reconfigure(ref maxValue, value); }

    public bool WholeNumbers { get => wholeNumbers; set => Reconfigure(ref wholeNumbers, value); }

    /// <summary>Kept within the limits; the minimum wins when they cross.</summary>
    public float Value
    {
        get => value;
        set
        {
            float old = this.value;
            this.value = MathF.Max(MathF.Min(wholeNumbers ? MathF.Round(value) : value, maxValue), minValue);
            ShowValue();
            if (this.value != old)
                OnValueChanged.Invoke(this.value);
        }
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        OnDrag(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        RectTransform track = (handleRect.OrNull() ?? fillRect.OrNull())?.Parent ?? RectTransform;
        Camera? camera = Canvas.RootOf(Transform)?.EventCamera;
        if (IsInteractable && track.TryScreenToLocal(eventData.Position, camera, out Vector2 local))
            Value = Maths.Lerp(minValue, maxValue, Maths.InverseLerp(track.Rect.XMin, track.Rect.XMax, local.X));
    }

    public override void OnMove(AxisEventData eventData)
    {
        if (eventData.Direction.X == 0f || !IsInteractable)
            base.OnMove(eventData);
        else
            Value += eventData.Direction.X * (wholeNumbers ? 1f : (maxValue - minValue) / StepsAcross);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        ShowValue();
    }

    private void Reconfigure<T>(ref T setting, T wanted)
    {
        setting = wanted;
        Value = value;
    }

    private void ShowValue()
    {
        float share = maxValue > minValue ? Maths.InverseLerp(minValue, maxValue, value) : 0f;
        if (fillRect.IsPresent())
            fillRect.Anchors = new(fillRect.Anchors.Min.WithX(0f), fillRect.Anchors.Max.WithX(share));
        if (handleRect.IsPresent())
        {
            // The pivot would otherwise follow the anchors, and the handle would not be centred on its value.
            handleRect.Pivot = handleRect.Pivot.WithX(0.5f);
            handleRect.Anchors = new(handleRect.Anchors.Min.WithX(share), handleRect.Anchors.Max.WithX(share));
        }
    }
}
