namespace Quillfen.App;

/// <summary>The build profile for a console's settings.</summary>
[AssetMenu("Quillfen/Publish Profile/PS4", "publish_profile")]
public sealed class PublishProfilePS4 : PublishProfile;
