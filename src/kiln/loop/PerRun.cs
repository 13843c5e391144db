using System.Runtime.CompilerServices;

namespace Kiln;

/// <summary>
/// A process-wide value that starts afresh with every engine run. Static state belongs in one of these, held in a
/// static read-only field, so that no run (and no test) sees what an earlier one left behind.
/// </summary>
/// <param name="initial">
/// Makes the value at its first use in a run, once even if several threads come at the same time. Without it the value
/// starts as default.
/// </param>
public sealed class PerRun<T>(Func<T>? initial = null)
{
    private readonly Lock renewing = new();
    private T value = default!;
    private int run = -1;

    public ref T Value
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            if (Volatile.Read(ref run) != RunCounter.Current)
                Renew();

            return ref value;
        }
    }

    // The value is in place before the run is, so that a thread that sees the run sees the value too.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Renew()
    {
        lock (renewing)
        {
            int current = RunCounter.Current;
            if (run == current)
                return;

            value = initial is null ? default! : initial();
            Volatile.Write(ref run, current);
        }
    }
}
