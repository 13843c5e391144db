namespace Kiln;

/// <summary>A part of the user interface that lies in its object's rectangle.</summary>
[ExecutionOrder(ExecutionOrder.Engine), RunsInEditMode, Requires<RectTransform>]
public abstract class UiComponent : Scriptling
{
    public RectTransform RectTransform =>
        field = field.OrNull() ?? GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();
}
