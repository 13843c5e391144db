namespace Kiln;

/// <summary>Landmarks for <see cref="ExecutionOrderAttribute"/>.</summary>
public static class ExecutionOrder
{
    /// <summary>Kiln's own components, which are ready before any script of the game is created.</summary>
    public const int Engine = -10_000;
}
