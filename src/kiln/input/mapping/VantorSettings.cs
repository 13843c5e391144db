namespace Kiln;

/// <summary>The players of <see cref="Vantor"/>, and the actions that they all have.</summary>
public sealed class VantorSettings : Assetform
{
    public const string ResourceName = "Settings/vantor";

    [Authored, Min(0)] public int PlayerCount { get; private set; } = 1;

    [Authored] public List<AxisBinding> Axes { get; private set; } = [];

    [Authored] public List<ButtonBinding> Buttons { get; private set; } = [];
}
