namespace Quillfen.App;

/// <summary>A value by the screen's height in inches, as it is held now.</summary>
public sealed class ValueByPhysicalScreenSize : ValueByScreen
{
    [Authored]
    private Curve valueByPhysicalHeight =
        Curve.Eased((2.25f, 0f), (2.46f, 1f), (2.69f, 2f), (4.71f, 3f), (5.82f, 4f));

    protected override void UpdateValue() =>
        Value = valueByPhysicalHeight.Evaluate(ScreenDpiUtility.MobileScreenIncheSize.Y);
}
