namespace Kiln;

/// <summary>The project's physics settings, read once in a run from "Settings/physics".</summary>
public sealed class PhysicsSettings : Assetform
{
    internal const string ResourcePath = "Settings/physics";

    /// <summary>In units per second squared.</summary>
    [Authored] public Vector3 Gravity { get; private set; } = new(0f, -9.81f, 0f);

    /// <summary>The layer collision table, as its exceptions: all other layers collide.</summary>
    [Authored] public List<IgnoredLayers> IgnoredLayers { get; private set; } = [];
}
