namespace Quillfen.App;

/// <summary>Shows progress as a colour from a gradient.</summary>
public sealed class GradientProgressBar : ProgressBar
{
    [Authored] private Gradient progressColor = new();

    /// <summary>Multiplies all four channels.</summary>
    [Range(1f, 5f)]
    [Authored] private float colorMultiplier = 1f;

    /// <summary>Keeps the object active exactly while the progress is above 0.</summary>
    [Authored] private bool inactiveOnEmptyProgress;

    private ColorDisplayer ColorDisplayer => field = field.OrNull() ?? ColorDisplayer.GetOrAdd(GameObject);

    protected override void UpdateProgressDisplay(float progress)
    {
        ColorDisplayer.Color = progressColor.Evaluate(progress) * colorMultiplier;
        if (inactiveOnEmptyProgress)
            GameObject.SetActive(progress > 0f);
    }
}
