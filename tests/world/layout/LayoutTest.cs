namespace Quillfen.World.Tests;

/// <summary>Runs in edit mode, where layouts do their work.</summary>
public abstract class LayoutTest : EngineTest
{
    protected LayoutTest() => Restart(isPlaying: false);

    /// <summary>Builds an object with these components and children, runs a frame and returns the children.</summary>
    protected IReadOnlyList<Transform> LayOut(string components, params IEnumerable<string> children)
    {
        GameObject root = Spawn($$"""
            { "name": "Root", "components": { {{components}} }, "children": [{{string.Join(',', children)}}] }
            """);
        Step();
        return root.Transform.Children;
    }

    protected static IEnumerable<string> Many(int count, string child = "{}") => Enumerable.Repeat(child, count);
}
