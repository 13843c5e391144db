namespace Quillfen.Flow.Tests;

/// <summary>Writes down what event lists tell it.</summary>
public sealed class Journal : Scriptling
{
    public List<string> Notes { get; } = [];

    public List<float> Numbers { get; } = [];

    public void Note(string text) => Notes.Add(text);

    public void Record(float number) => Numbers.Add(number);
}
