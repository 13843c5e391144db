namespace Quillfen.Flow;

/// <summary>
/// A state of the <see cref="FsmExample"/>, which tints the object and labels it while it is current.
/// </summary>
public abstract class FsmExampleState : SimpleFsmStateBehavior<FsmExample, FsmExample.StateTypes>
{
    private static readonly Vector2 LabelSize = new(200f, 100f);

    [Authored] private Color tintColor = Color.Green;

    public abstract void Jump();

    public override void BeginState(FsmExample.StateTypes previousState)
    {
        Owner?.GetComponent<Renderer>()?.Material?.Color = tintColor;
        base.BeginState(previousState);
    }

    protected override void OnGui()
    {
        if (Owner.IsMissing() || Camera.Main is not { } camera)
            return;

        Vector2 center = camera.WorldToScreenPoint(Owner.Transform.Position).XY;
        Gui.Box(new Rect(center - LabelSize / 2f, LabelSize), $"State: {StateId}\nPress space bar.");
    }
}
