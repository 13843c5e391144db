namespace Quillfen.App;

/// <summary>Has a canvas fit its width on squarish screens and its height on wide ones.</summary>
[Requires<CanvasScaler>]
public sealed class CanvasScalerMatchByAspectRatio : Scriptling
{
    /// <summary>From the screen's width / height to the scaler's match: 0 for the width, 1 for the height.</summary>
    [Authored] private Curve matchWidthOrHeightByAspectRatio = Curve.Eased((1.34f, 0f), (1.6f, 0f), (1.77f, 1f));

    protected override void OnCreate() => Match();

    protected override void OnFrame() => Match();

    protected override void OnAddedInEditor() =>
        GetComponent<CanvasScaler>()?.ScreenMatchMode = ScreenMatchMode.MatchWidthOrHeight;

    private void Match() => GetComponent<CanvasScaler>()?.MatchWidthOrHeight =
        matchWidthOrHeightByAspectRatio.Evaluate((float)Screen.Width / Screen.Height);
}
