namespace Quillfen.App;

/// <summary>A value by the screen's width over its height.</summary>
[Obsolete("推荐使用ScreenNumberSync")]
public sealed class ValueByAspectRatio : ValueByScreen
{
    private static readonly float[] CommonLandscapeRatios = [4f / 3f, 16f / 9f, 2.164f];

    [Authored] private Curve valueByAspectRatio = new();

    protected override void UpdateValue() => Value = valueByAspectRatio.Evaluate(ScreenNumberSync.AspectRatio);

    // Numbers the common screens from the squarest to the longest, in the orientation that is being authored.
    protected override void OnAddedInEditor()
    {
        bool isLandscape = ScreenNumberSync.AspectRatio > 1f;
        valueByAspectRatio = new Curve();
        foreach ((int index, float ratio) in CommonLandscapeRatios.Index())
            valueByAspectRatio.AddKey(new Keyframe(isLandscape ? ratio : 1f / ratio, index));
    }
}
