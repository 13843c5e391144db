namespace Quillfen.Persistence;

/// <summary>A persistent text that event lists can change.</summary>
[AssetMenu("Quillfen/Savable Asset/String", "savable_string")]
public class SavableStringAsset : SavableAsset
{
    [Authored] public string DefaultValue { get; set; } = "";

    public SavableString Savable => field ??= new SavableString(Name, DefaultValue, SaveLocation);

    public string Value
    {
        get => Savable.Value ?? "";
        set => Savable.Value = value;
    }

    public static implicit operator string(SavableStringAsset? asset) => asset.IsPresent() ? asset.Value : "";

    public void SetFrom(Text? text) => Value = text.OrNull()?.Content ?? Value;

    public void SetFrom(InputField? inputField) => Value = inputField.OrNull()?.Text ?? Value;

    [ContextCommand("Delete Value")]
    public void Delete() => Savable.Delete();

    public override string ToString() => $"{Name} = {Value}";
}
