namespace Quillfen.Foundation;

/// <summary>The named ease curves.</summary>
public static class Varnel
{
    private const float BackOvershoot = 1.70158f;
    private const float InOutBackOvershoot = BackOvershoot * 1.525f;
    private const float ElasticPeriod = 0.3f;
    private const float ElasticShift = 0.075f;
    private const float BounceStiffness = 7.5625f;
    private const float BounceSpan = 2.75f;

    /// <summary>The curves in the order of <see cref="EaseType"/>.</summary>
    private static readonly EasingFunction[] Curves =
    [
        .. Family(t => t * t),
        .. Family(t => t * t * t),
        .. Family(t => t * t * t * t),
        .. Family(t => t * t * t * t * t),
        .. Family(t => 1f - float.CosPi(t / 2f)),
        .. Family(t => MathF.Pow(2f, 10f * (t - 1f))),
        .. Family(t => 1f - MathF.Sqrt(1f - t * t)),
        In(Maths.Clamp01),
        In(Spring),
        .. Family(t => 1f - Bounce(1f - t)),
        In(t => Back(t, BackOvershoot)),
        Out(t => Back(t, BackOvershoot)),
        InOut(t => Back(t, InOutBackOvershoot)),
        .. Family(Elastic),
    ];

    /// <summary>Gives the eased value between start and end at a time that runs from 0 to 1.</summary>
    public delegate float EasingFunction(float start, float end, float value);

    /// <summary>Only linear and spring clamp their time. The Expo curves miss their ends by up to 1/1024.</summary>
    public enum EaseType
    {
        easeInQuad, easeOutQuad, easeInOutQuad,
        easeInCubic, easeOutCubic, easeInOutCubic,
        easeInQuart, easeOutQuart, easeInOutQuart,
        easeInQuint, easeOutQuint, easeInOutQuint,
        easeInSine, easeOutSine, easeInOutSine,
        easeInExpo, easeOutExpo, easeInOutExpo,
        easeInCirc, easeOutCirc, easeInOutCirc,
        linear,
        spring,
        easeInBounce, easeOutBounce, easeInOutBounce,
        easeInBack, easeOutBack, easeInOutBack,
        easeInElastic, easeOutElastic, easeInOutElastic,
        punch,
    }

    /// <summary>The curve of that name; linear for punch and for unknown values. It allocates nothing.</summary>
    public static EasingFunction GetEasingFunctionByType(EaseType easeType) =>
        Curves[(int)((uint)easeType < Curves.Length ? easeType : EaseType.linear)];

    // Each shape rises from 0 to 1. "Out" is its mirror image, and "InOut" joins the two at half size.
    private static EasingFunction[] Family(Func<float, float> shape) => [In(shape), Out(shape), InOut(shape)];

    private static EasingFunction In(Func<float, float> shape) =>
        (start, end, t) => Maths.LerpUnclamped(start, end, shape(t));

    private static EasingFunction Out(Func<float, float> shape) => In(t => 1f - shape(1f - t));

    private static EasingFunction InOut(Func<float, float> shape) =>
        In(t => t < 0.5f ? shape(2f * t) / 2f : 1f - shape(2f - 2f * t) / 2f);

    private static float Back(float t, float overshoot) => t * t * (t + overshoot * (t - 1f));

    private static float Elastic(float t) =>
        t is 0f or 1f
            ? t
            : -MathF.Pow(2f, 10f * (t - 1f)) * MathF.Sin((t - 1f - ElasticShift) * MathF.Tau / ElasticPeriod);

    private static float Spring(float t)
    {
        t = Maths.Clamp01(t);
        float wobble = float.SinPi(t * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1f - t, 2.2f);
        return (wobble + t) * (1f + 1.2f * (1f - t));
    }

    /// <summary>A fall onto 1 and three ever smaller rebounds, each a parabola.</summary>
    private static float Bounce(float t)
    {
        var (apexTime, apex) = (t * BounceSpan) switch
        {
            < 1f => (0f, 0f),
            < 2f => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        float fromApex = t - apexTime / BounceSpan;
        return BounceStiffness * fromApex * fromApex + apex;
    }
}
