using System.Diagnostics.CodeAnalysis;

namespace Quillfen.World;

/// <summary>Destroys an object once: at creation when there is no delay, or a delay after the first frame.</summary>
public sealed class AutoDestruct : Scriptling
{
    [Authored, Header("None = 自己")] private GameObject? target;

    /// <summary>Scaled seconds.</summary>
    [Authored] public float Delay { get; set; } = 3f;

    /// <summary>The own object, unless another was given.</summary>
    [AllowNull]
    public GameObject Target
    {
        get => target.OrNull() ?? GameObject;
        set => target = value;
    }

    [AllowNull]
    public Transform TargetTransform
    {
        get => Target.Transform;
        set => target = value.OrNull()?.GameObject;
    }

    /// <summary>Starts the countdown and disables this component.</summary>
    public void Destruct()
    {
        Target.Destroy(MathF.Max(0f, Delay));
        Enabled = false;
    }

    protected override void OnCreate()
    {
        if (Delay <= 0f && Enabled)
            Destruct();
    }

    protected override void OnFirstFrame() => Destruct();
}
