namespace Kiln;

/// <summary>A requested scene load.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and waits to be activated.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(int buildIndex, SceneLoadMode mode) => (BuildIndex, Mode) = (buildIndex, mode);

    /// <summary>0, then <see cref="ReadyProgress"/>, then 1.</summary>
    public float Progress => IsDone ? 1f : Roots is null ? 0f : ReadyProgress;

    /// <summary>Also true when the load failed or another scene overtook it, so that nothing waits for ever.</summary>
    public bool IsDone { get; internal set; }

    public bool AllowActivation { get; set; } = true;

    internal int BuildIndex { get; }

    internal SceneLoadMode Mode { get; }

    internal GameObject[]? Roots { get; set; }

    public override string ToString() => $"{ProjectSettings.Current.Scenes[BuildIndex]} ({nameof(SceneLoad)})";
}
