namespace Kiln;

/// <summary>One load of a scene. Loading the same file again gives another identity.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex) => (Name, BuildIndex) = (name, buildIndex);

    public string Name { get; }

    /// <summary>The place in the build list, or -1.</summary>
    public int BuildIndex { get; }

    public IReadOnlyList<Transform> Roots => RootList;

    internal TwoEndedList<Transform> RootList { get; } = [];

    public override string ToString() => Name;
}
