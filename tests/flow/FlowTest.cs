namespace Quillfen.Flow.Tests;

/// <summary>
/// A test whose scene holds a <see cref="Journal"/>. It runs at 8 frames a second, so times add up exactly.
/// </summary>
public abstract class FlowTest : EngineTest
{
    /// <summary>A binding that records the event's number.</summary>
    protected const string Record = """{ "target": "/Journal:Journal", "call": "Record" }""";

    protected FlowTest()
    {
        FrameRate = 8;
        Journal = Spawn<Journal>();
        Step();
    }

    protected Journal Journal { get; }

    /// <summary>A binding that notes the text.</summary>
    protected static string Note(string text) =>
        $$"""{ "target": "/Journal:Journal", "call": "Note", "arg": "{{text}}" }""";

    /// <summary>The text of an object with these components and children.</summary>
    protected static string Node(string name, string components = "", params string[] children) =>
        $$"""{ "name": "{{name}}", "components": { {{components}} }, "children": [{{string.Join(", ", children)}}] }""";

    /// <summary>Builds an object called "It" and returns its component of the class.</summary>
    protected static T Build<T>(string components, params string[] children) where T : class =>
        Spawn(Node("It", components, children)).GetComponent<T>()!;

    protected static bool IsOn(string path) => At(path).ActiveSelf;

    /// <summary>Asserts what was noted since the last call, separated by spaces.</summary>
    protected void AssertNotes(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Journal.Notes));
        Journal.Notes.Clear();
    }

    protected T Watched<T>(T command) where T : CoroutineCommandBehavior
    {
        command.Started += _ => Journal.Note("started");
        command.Stopped += _ => Journal.Note("stopped");
        command.Ended += _ => Journal.Note("ended");
        return command;
    }

    /// <summary>Executes the command and returns the frames that it took.</summary>
    protected int Run(CoroutineCommandBehavior command)
    {
        command.Execute();
        return StepUntil(() => !command.IsExecuting);
    }
}
