using System.Reflection;

namespace Kiln;

public sealed record EngineOptions
{
    /// <summary>Where, besides in Kiln, the types that data names and the start-up hooks are found.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>A scene to go to once the first one has had its first frame.</summary>
    public string? GoToScene { get; init; }

    /// <summary>
    /// Off for edit mode, where only scripts marked <see cref="RunsInEditModeAttribute"/> get their hooks.
    /// </summary>
    public bool IsPlaying { get; init; } = true;
}
