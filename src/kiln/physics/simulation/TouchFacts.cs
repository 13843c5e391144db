namespace Kiln;

/// <summary>
/// What the solver's filters ask of a collider for every pair, which stays the same while its shapes are in the world:
/// a change of layer, of the trigger flag, of the material or of the colliders that it ignores builds them anew.
/// </summary>
/// <param name="Layer">The bit of the collider's layer.</param>
/// <param name="Layers">The bits of the layers that it may touch; none for a trigger.</param>
/// <param name="IgnoresSome">Whether it ignores some colliders, which only the rules' full test reads.</param>
/// <param name="Material">The collider's material, if it has one.</param>
/// <param name="Owner">The body that carries the shape, or none for a static one: its rigid body's tag.</param>
internal readonly record struct TouchFacts(
    uint Layer,
    uint Layers,
    bool IgnoresSome,
    PhysicMaterial? Material,
    SimulatedBody? Owner);
