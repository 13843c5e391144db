namespace Quillfen.App;

/// <summary>A button or axis of <see cref="Vinput"/>, with what prompts show for it.</summary>
[AssetMenu("Quillfen/Input/Vinput Action Asset", "action_")]
public sealed class VinputActionAsset : Assetform
{
    [Authored] public string VinputName { get; private set; } = "";

    [Authored] public LocalizedText Title { get; private set; } = new();

    [Authored] public VinputActionElementMapper ElementMapper { get; private set; } = new();

    public static implicit operator string(VinputActionAsset? action) => NameOr(action, "");

    /// <summary>The action's name, or without an action the plain one.</summary>
    public static string NameOr(VinputActionAsset? action, string plainName) =>
        action.IsPresent() ? action.VinputName : plainName;
}
