namespace Kiln;

/// <summary>A transition under way. The default value stands for none.</summary>
/// <param name="NormalizedTime">The share of its duration that has passed.</param>
public readonly record struct LayerTransition(string? UserName, float NormalizedTime);
