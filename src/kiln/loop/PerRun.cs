namespace Kiln;

/// <summary>
/// A process-wide value that starts afresh with every engine run. Static state belongs in one of these, held in a
/// static read-only field, so that no run (and no test) sees what an earlier one left behind.
/// </summary>
/// <param name="initial">Makes the value at its first use in a run. Without it the value starts as default.</param>
public sealed class PerRun<T>(Func<T>? initial = null)
{
    private T value = default!;
    private int run = -1;

    public ref T Value
    {
        get
        {
            if (run != RunCounter.Current)
            {
                value = initial is null ? default! : initial();
                run = RunCounter.Current;
            }

            return ref value;
        }
    }
}
