namespace Kiln;

/// <summary>Tells <see cref="PerRun{T}"/> values that a new run has begun.</summary>
internal static class RunCounter
{
    public static int Current { get; private set; }

    public static void Advance() => Current++;
}
