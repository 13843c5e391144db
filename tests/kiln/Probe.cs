namespace Kiln.Tests;

/// <summary>
/// Writes each of its hooks into a shared trace as "object.hook", and then does what a test has asked for.
/// </summary>
public class Probe : Scriptling
{
    private static readonly PerRun<List<string>> Lines = new(() => []);
    private static readonly PerRun<Dictionary<string, Action<Probe>>> Reactions = new(() => []);

    /// <summary>Stands for the object's name, where one object has several probes.</summary>
    public string? label;

    public static void On(string line, Action<Probe> reaction) => Reactions.Value[line] = reaction;

    public static void Note(string line) => Lines.Value.Add(line);

    /// <summary>The trace so far, which then starts again.</summary>
    public static string Take()
    {
        string trace = string.Join(' ', Lines.Value);
        Lines.Value.Clear();
        return trace;
    }

    protected override void OnCreate() => Record("create");

    protected override void OnActivate() => Record("on");

    protected override void OnDeactivate() => Record("off");

    protected override void OnDestroy() => Record("destroy");

    protected override void OnApplicationQuit() => Record("quit");

    protected void Record(string hook)
    {
        string line = $"{label ?? Name}.{hook}";
        Note(line);
        Reactions.Value.GetValueOrDefault(line)?.Invoke(this);
    }
}
