/*
 * Keeps the selection as a flag. Activation and the two UI callbacks go through the ValueAsFloat
 * setter, so one place compares the old and new values and raises the change event. Activation
 * asks the event system, since a selection may have been made before this object began receiving
 * callbacks.
 */
namespace Quillfen.Foundation;

/// <summary>1 while its object is the UI's selection, otherwise 0. Writing it does not move the selection.</summary>
public sealed class UiIsSelectedNumberSync : NumberBehaviour, ISelectHandler, IDeselectHandler
{
    private bool isSelected;

    public override float MaxValueAsFloat
    {
        get => 1f;
        set { }
    }

    public override float MinValueAsFloat
    {
        get => 0f;
        set { }
    }

    public override float ValueAsFloat
    {
        get => isSelected ? 1f : 0f;
        set
        {
            float previous = ValueAsFloat;
            if (value == previous)
                return;

            isSelected = value > 0f;
            OnValueAsFloatChanged(value - previous);
        }
    }

    public void OnSelect(BaseEventData eventData) => ValueAsFloat = 1f;

    public void OnDeselect(BaseEventData eventData) => ValueAsFloat = 0f;

    /// <summary>
    /// Without an event system the left side is null, which gives 0.
    /// </summary>
    protected override void OnActivate() => ValueAsFloat = EventSystem.Current?.Selected == GameObject ? 1f : 0f;
}
