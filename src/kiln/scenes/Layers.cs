namespace Kiln;

/// <summary>The layers that objects are sorted into for drawing and physics, named in the project settings.</summary>
public static class Layers
{
    public const int Count = 32;

    /// <summary>-1 for an unknown name.</summary>
    public static int IndexOf(string name) =>
        ProjectSettings.Current.Layers.IndexOf(name) is < Count and int index ? index : -1;
}
