namespace Quillfen.App;

/// <summary>Tells the running game which build profile it was made with.</summary>
[AssetMenu("Quillfen/Publish Profile/Active Profile Info", ResourceName)]
public sealed class ActivePublishProfileInfo : Assetform
{
    public const string ResourceName = "active_publish_profile_info";

    private static readonly AssetformResourcesLoader<ActivePublishProfileInfo> instanceLoader = new(ResourceName);

    /// <summary>Loaded once a run. Without the resource it warns and is one that names no profile.</summary>
    public static ActivePublishProfileInfo Instance => instanceLoader.Object;

    [Authored] public PublishProfileRoot? ActiveProfile { get; set; }
}
