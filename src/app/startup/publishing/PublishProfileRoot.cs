namespace Quillfen.App;

/// <summary>The profile that stands for one whole kind of build.</summary>
[AssetMenu("Quillfen/Publish Profile/Root", "root")]
public sealed class PublishProfileRoot : PublishProfileList;
