namespace Quillfen.Foundation;

/// <summary>Something that acts for, or shows, an actor.</summary>
public interface IAgent<T>
{
    T? Actor { get; set; }
}
