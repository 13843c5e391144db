namespace Quillfen.Persistence.Tests;

/// <summary>A nested object for the tests.</summary>
public sealed class Note
{
    [Authored] public int Count { get; set; }
}
