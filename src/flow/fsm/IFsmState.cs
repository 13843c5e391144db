namespace Quillfen.Flow;

/// <summary>A state of an <see cref="Fsm{T, U}"/>.</summary>
/// <typeparam name="T">The owner of the machine.</typeparam>
/// <typeparam name="U">What identifies a state. Its default value stands for "no state".</typeparam>
public interface IFsmState<T, U>
{
    U StateId { get; }

    /// <summary>Set by the machine when the state is added, and cleared when it is removed.</summary>
    T? Owner { get; set; }

    void BeginState(U? previousState);

    void EndState(U newState);
}
