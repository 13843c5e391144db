namespace Quillfen.App;

/// <summary>The build profile for the application's icons.</summary>
[AssetMenu("Quillfen/Publish Profile/Icons", "publish_profile")]
public sealed class PublishProfileIcons : PublishProfile;
