namespace Quillfen.World;

/// <summary>Makes its camera produce depth textures. It adds to what others ask for and takes nothing away.</summary>
[Requires<Camera>]
public sealed class ForceCameraDepthTextureMode : Scriptling, ICameraRenderHandler
{
    [Authored] private bool depth = true;
    [Authored] private bool depthNormals = true;

    void ICameraRenderHandler.OnBeforeCameraRender(Camera camera)
    {
        if (depth)
            camera.DepthTextureMode |= DepthTextureMode.Depth;
        if (depthNormals)
            camera.DepthTextureMode |= DepthTextureMode.DepthNormals;
    }
}
