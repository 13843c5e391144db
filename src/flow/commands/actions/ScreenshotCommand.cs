namespace Quillfen.Flow;

/// <summary>Saves the screen as a PNG file, under the game's data folder.</summary>
public class ScreenshotCommand : CoroutineCommandBehavior
{
    public const string ScreenShotsFolderPath = "ScreenShots/";

    /// <summary>Scaled seconds.</summary>
    [Authored] protected float delay;

    /// <summary>Without extension. Empty means a name made of the local date and time.</summary>
    [Header("留空则自动根据截图时间命名图片")]
    [Authored] protected string screenshotName = "";

    /// <summary>The picture's size, in screens.</summary>
    [Authored] protected int superSize = 1;

    /// <summary>Invoked in the frame that is captured, before it is drawn.</summary>
    [Authored] protected KilnEvent onBeforeTaken = new();

    protected override IEnumerator<Wait> CoroutineCommand()
    {
        yield return Wait.Seconds(delay);
        onBeforeTaken.Invoke();
        yield return Wait.EndOfFrame;
        Screenshot();
    }

    /// <summary>Saves the frame that has just been drawn, so it belongs at the end of a frame.</summary>
    protected virtual void Screenshot()
    {
        string name = string.IsNullOrEmpty(screenshotName)
            ? $"Screenshot_{Clock.LocalNow:yyyy-MM-dd_HH-mm-ss-fff}"
            : screenshotName;
        ScreenCapture.SaveNow($"{ScreenShotsFolderPath}{name}.png", superSize);
    }
}
