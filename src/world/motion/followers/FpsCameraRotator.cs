namespace Quillfen.World;

/// <summary>Turns a camera's root towards the side of the main camera's picture that the pointer is on.</summary>
public sealed class FpsCameraRotator : Scriptling
{
    /// <summary>Degrees to either side, reached at the picture's left and right edges.</summary>
    [Authored] private float yawRange = 90f;

    /// <summary>Degrees up and down, reached at the picture's top and bottom edges.</summary>
    [Authored] private float pitchRange = 10f;

    [Authored] private Transform? cameraRotateRoot;

    protected override void OnFrame()
    {
        if (cameraRotateRoot.IsMissing() || Camera.Main is not { } camera)
            return;

        Vector3 pointer = camera.ScreenToViewportPoint(Input.MousePosition.WithZ(0f));
        cameraRotateRoot.LocalEulerAngles = new(
            Maths.Lerp(pitchRange, -pitchRange, pointer.Y), Maths.Lerp(-yawRange, yawRange, pointer.X), 0f);
    }
}
