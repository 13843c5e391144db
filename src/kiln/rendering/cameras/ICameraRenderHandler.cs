namespace Kiln;

/// <summary>For a component on a camera's object.</summary>
public interface ICameraRenderHandler
{
    /// <summary>Runs each time the camera is about to render, before it works out what it sees.</summary>
    void OnBeforeCameraRender(Camera camera);
}
