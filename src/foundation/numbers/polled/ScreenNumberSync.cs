/*
 * Reads the screen size anew in SyncValue, and leaves it to the base class's polling to notice a
 * new size and raise the change event.
 */
namespace Quillfen.Foundation;

/// <summary>The screen's width or height in pixels, or their ratio.</summary>
public sealed class ScreenNumberSync : NumberBehaviourSyncBase
{
    [Authored] private NumberType numberType = NumberType.AspectRatio;

    public enum NumberType
    {
        Width,
        Height,
        AspectRatio,
    }

    public static int ScreenWidth => Screen.Width;

    public static int ScreenHeight => Screen.Height;

    /// <summary>
    /// The cast must come before the division. Whole numbers would turn 1920 / 1080 into 1 instead
    /// of about 1.78.
    /// </summary>
    public static float AspectRatio => (float)ScreenWidth / ScreenHeight;

    public override float MaxValueAsFloat
    {
        get => float.MaxValue;
        set { }
    }

    public override float MinValueAsFloat
    {
        get => 0f;
        set { }
    }

    public override float SyncValue() => numberType switch
    {
        NumberType.Width => ScreenWidth,
        NumberType.Height => ScreenHeight,
        NumberType.AspectRatio => AspectRatio,
        _ => 0f,
    };
}
