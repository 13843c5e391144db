namespace Quillfen.App;

/// <summary>The build profile that lists data fields for build tools to overwrite.</summary>
[AssetMenu("Quillfen/Publish Profile/Serialized Properties", "properties")]
public sealed class PublishProfileSerializedProperties : PublishProfile
{
    [Header("Sample Path: info.equipments[0].amount")]
    public List<PropertyModifierGroup> PropertyModifierGroups = [];
}
