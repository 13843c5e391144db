namespace Quillfen.World;

/// <summary>Turns its object to face the camera. With a renderer beside it, it works only while seen.</summary>
public sealed class LookAtCamera : Scriptling, IBeforeRenderHandler, IVisibilityHandler
{
    /// <summary>Euler degrees about the object's own axes, added after it has turned.</summary>
    [Authored] private Vector3 additionalRotation;

    [Authored, Header("Parallel to XY plane of Camera. Useful for World Canvas")]
    private bool parallelToCameraPlane;

    /// <summary>Also turns to each camera just before that one draws the object.</summary>
    [Authored] private bool supportMultiCameras;

    [ContextCommand("Look At Main Camera")]
    public void LookAtMainCamera() => LookAt(Camera.Main);

    public void LookAt(Camera? camera)
    {
        if (camera.IsMissing())
            return;

        if (parallelToCameraPlane)
            Transform.Rotation = Quaternion.LookRotation(-camera.Transform.Forward, camera.Transform.Up);
        else
            Transform.LookAt(camera.Transform.Position);
        Transform.Rotate(additionalRotation);
    }

    void IBeforeRenderHandler.OnBeforeRender(Camera camera)
    {
        if (supportMultiCameras)
            LookAt(camera);
    }

    void IVisibilityHandler.OnBecameVisible() => Enabled = true;

    void IVisibilityHandler.OnBecameInvisible() => Enabled = false;

    protected override void OnActivate() => LookAtMainCamera();

    protected override void OnFrame() => LookAtMainCamera();
}
