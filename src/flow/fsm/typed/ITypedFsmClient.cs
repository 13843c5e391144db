namespace Quillfen.Flow;

/// <summary>The owner of a <see cref="TypedFsm{T}"/>. It keeps its current state itself.</summary>
public interface ITypedFsmClient<T>
{
    TypedFsmState<T>? CurrentState { get; set; }
}
