namespace Quillfen.Foundation.Tests;

/// <summary>Notes, in order, the scene events that are bound to it, each as "name" or "name(argument)".</summary>
public sealed class EventLog : Scriptling
{
    private readonly List<string> entries = [];

    /// <summary>Scene text for fields that bind these event lists to the log on the root object "EventLog".</summary>
    public static string Bind(params string[] events) => string.Join(", ", events.Select(name => $$"""
        "{{name}}": [
          { "target": "/EventLog:EventLog", "call": "Begin", "arg": "{{name}}" },
          { "target": "/EventLog:EventLog", "call": "Pass" }
        ]
        """));

    public void Begin(string name) => entries.Add(name);

    public void Pass()
    {
    }

    public void Pass(object argument) => entries[^1] += FormattableString.Invariant($"({argument})");

    /// <summary>Everything since the last call, joined by spaces.</summary>
    public string Take()
    {
        string taken = string.Join(' ', entries);
        entries.Clear();
        return taken;
    }
}
