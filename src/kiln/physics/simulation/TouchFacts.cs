namespace Kiln;

/// <summary>
/// A collider's answers to the pair filter, which stay the same while its shapes are in the world: a change of layer,
/// of the trigger flag or of the colliders that it ignores builds the shapes anew.
/// </summary>
/// <param name="Layer">The bit of the collider's layer.</param>
/// <param name="Layers">The bits of the layers that it may touch; none for a trigger.</param>
/// <param name="IgnoresSome">Whether it ignores some colliders, which only the rules' full test reads.</param>
internal readonly record struct TouchFacts(uint Layer, uint Layers, bool IgnoresSome);
