/*
 * Holds the friction and bounce of a surface, and merges those of two touching colliders into one
 * value. FrictionBetween and BounceBetween put defaults in place of a missing material, then leave
 * the choice of mode and the arithmetic to Combine.
 */
namespace Kiln;

/// <summary>How a collider's surface grips and bounces.</summary>
public sealed class PhysicMaterial : Asset
{
    internal const float DefaultFriction = 0.6f;

    /// <summary>The friction coefficient while sliding; 0 is ice.</summary>
    [Authored] public float DynamicFriction { get; set; } = DefaultFriction;

    /// <summary>The friction coefficient at rest.</summary>
    [Authored] public float StaticFriction { get; set; } = DefaultFriction;

    /// <summary>The share of its speed that an impact gives back, in 0..1.</summary>
    [Authored] public float Bounciness { get; set; }

    [Authored] public PhysicMaterialCombine FrictionCombine { get; set; }

    [Authored] public PhysicMaterialCombine BounceCombine { get; set; }

    internal static float FrictionBetween(PhysicMaterial? a, PhysicMaterial? b, bool isSliding)
    {
        return Combine(Friction(a), Friction(b), a?.FrictionCombine, b?.FrictionCombine);

        // Only a missing material falls back to 0.6; a coefficient set to 0 stays 0.
        float Friction(PhysicMaterial? material) =>
            (isSliding ? material?.DynamicFriction : material?.StaticFriction) ?? DefaultFriction;
    }

    /// <summary>
    /// Without a material the bounce is 0, so 0.8 against none averages to 0.4.
    /// </summary>
    internal static float BounceBetween(PhysicMaterial? a, PhysicMaterial? b) =>
        MathF.Min(Combine(a?.Bounciness ?? 0f, b?.Bounciness ?? 0f, a?.BounceCombine, b?.BounceCombine), 1f);

    private static float Combine(float a, float b, PhysicMaterialCombine? first, PhysicMaterialCombine? second)
    {
        // The higher enum value wins, so the enum's order matters: Average meeting Multiply gives
        // 0.6 * 0.5 = 0.3. A missing material counts as Average, the lowest.
        var combined = (PhysicMaterialCombine)Math.Max((int)(first ?? default), (int)(second ?? default)) switch
        {
            PhysicMaterialCombine.Minimum => MathF.Min(a, b),
            PhysicMaterialCombine.Multiply => a * b,
            PhysicMaterialCombine.Maximum => MathF.Max(a, b),
            _ => (a + b) / 2f,
        };
        // NaN fails this comparison too, so it becomes 0 just as negative results do.
        return combined > 0f ? combined : 0f;
    }
}
