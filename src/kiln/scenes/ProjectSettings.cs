namespace Kiln;

/// <summary>
/// The asset "Settings/project". Without it the build list is empty and there is only the default layer.
/// </summary>
public sealed class ProjectSettings : Assetform
{
    public const string ResourceName = "Settings/project";

    private static readonly PerRun<ProjectSettings> Loaded = new(() => new ProjectSettings());

    /// <summary>The build list: names of files in the "Scenes" folder. The game starts with the first.</summary>
    [Authored] public List<string> Scenes { get; private set; } = [];

    /// <summary>The tags that scene data may use, besides "Player" and the other built-in ones.</summary>
    [Authored] public List<string> Tags { get; private set; } = [];

    /// <summary>Layer names, by number.</summary>
    [Authored] public List<string> Layers { get; private set; } = ["Default"];

    public static ProjectSettings Current => Loaded.Value;

    internal static void Load()
    {
        if (Resources.Exists(ResourceName))
        {
            Loaded.Value = Resources.Require(ResourceName) as ProjectSettings
                ?? throw new DataException($"{ResourceName} is not a {nameof(ProjectSettings)} asset.");
        }
    }

    /// <summary>A project that lists no tags accepts any.</summary>
    internal bool AllowsTag(string tag) =>
        Tags.Count == 0 || Tags.Contains(tag)
        || tag is GameObject.Untagged or "MainCamera" or "Player" or "GameController";
}
