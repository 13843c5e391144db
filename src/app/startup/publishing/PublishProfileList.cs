namespace Quillfen.App;

/// <summary>A build profile that groups others.</summary>
[AssetMenu("Quillfen/Publish Profile/List", "list")]
public class PublishProfileList : PublishProfile;
