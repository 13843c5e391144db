namespace Kiln.Testing;

/// <summary>How far the tests that try things at random go. See docs/testing.md.</summary>
public static class Effort
{
    private static readonly bool IsLong = Environment.GetEnvironmentVariable("QUILLFEN_LONG_TESTS") == "1";

    /// <summary>The seed of the first round. Each further round takes the next.</summary>
    private static readonly int FirstSeed =
        int.TryParse(Environment.GetEnvironmentVariable("QUILLFEN_SEED"), out int seed) ? seed : 0;

    /// <summary>Runs rounds that each depend on their seed alone, and fails at the end with all that failed.</summary>
    /// <param name="round">Takes the seed, and throws to fail.</param>
    public static void Repeat(int shortRounds, int longRounds, Action<int> round) =>
        ForEach(Enumerable.Range(FirstSeed, IsLong ? longRounds : shortRounds), round);

    /// <summary>Tries every case, and fails at the end with all that failed.</summary>
    public static void ForEach<T>(IEnumerable<T> cases, Action<T> attempt)
    {
        List<string> failures = [];
        foreach (T each in cases)
        {
            if (Record.Exception(() => attempt(each)) is { } failure)
                failures.Add($"[{each}] {(failure is Xunit.Sdk.XunitException ? failure.Message : failure)}");
        }

        Assert.True(failures.Count == 0, $"{failures.Count} failed:\n{string.Join('\n', failures)}");
    }
}
