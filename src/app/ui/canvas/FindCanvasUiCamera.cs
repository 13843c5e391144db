/*
 * Polls for the tagged object once a frame, in a routine begun on the first frame, then hands its
 * camera to the canvas.
 */
namespace Quillfen.App;

/// <summary>Gives its canvas the camera on a tagged object, however late that appears, then removes itself.</summary>
[Requires<Canvas>]
public sealed class FindCanvasUiCamera : Scriptling
{
    [Authored] private string uiCameraTag = "UI Camera";
    [Authored] private KilnEvent onFound = new();

    protected override void OnFirstFrame() => StartRoutine(Search());

    private IEnumerator<Wait> Search()
    {
        GameObject? tagged = null;
        while (tagged.IsMissing())
        {
            tagged = SceneSearch.Tagged(uiCameraTag);
            // Also waits after a find, so the camera is assigned one frame later.
            yield return Wait.Frame;
        }

        // The first tagged object ends the search, even if it has no camera.
        if (tagged.GetComponent<Camera>() is { } camera)
        {
            GetComponent<Canvas>()?.WorldCamera = camera;
            onFound.Invoke();
        }
        else
        {
            Log.Warning($"Cannot find camera on: {tagged}", GameObject);
        }

        Destroy();
    }
}
