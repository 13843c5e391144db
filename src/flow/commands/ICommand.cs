namespace Quillfen.Flow;

/// <summary>A piece of work that runs on request.</summary>
public interface ICommand
{
    void Execute();
}
