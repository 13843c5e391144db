namespace Quillfen.App;

/// <summary>The build profile for the application's identifier.</summary>
[AssetMenu("Quillfen/Publish Profile/App ID", "publish_profile")]
public sealed class PublishProfileAppId : PublishProfile;
