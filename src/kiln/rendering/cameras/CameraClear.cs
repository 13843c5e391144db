namespace Kiln;

/// <summary>What a camera starts its picture with.</summary>
public enum CameraClear
{
    /// <summary>The environment's skybox, or without one the background colour.</summary>
    Skybox,

    Color,

    /// <summary>Keeps the picture of the cameras before, and draws in front of it.</summary>
    Depth,

    Nothing,
}
