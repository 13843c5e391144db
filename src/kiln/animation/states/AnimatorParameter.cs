namespace Kiln;

internal sealed class AnimatorParameter
{
    [Authored] public string Name { get; set; } = "";

    [Authored] public AnimatorParameterType Type { get; set; }

    /// <summary>A flag is 0 or 1. A double holds every float and every int exactly.</summary>
    [Authored] public double Value { get; set; }

    public AnimatorParameter Copy() => (AnimatorParameter)MemberwiseClone();
}
