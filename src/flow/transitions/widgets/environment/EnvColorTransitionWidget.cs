namespace Quillfen.Flow;

/// <summary>Takes the ambient sky colour along a gradient, which runs from hidden to shown.</summary>
public sealed class EnvColorTransitionWidget : TransitionWidget
{
    [Authored] private Gradient gradient = new();

    public override void SaveStateProperties(bool isIn) { }

    protected override void UpdateTransitionProgress(float progress) =>
        SceneEnvironment.Current.AmbientSkyColor = gradient.Evaluate(progress);
}
