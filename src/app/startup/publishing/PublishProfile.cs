namespace Quillfen.App;

/// <summary>Base of the build profiles: data for build tools, which the running game only tells apart.</summary>
public class PublishProfile : Assetform;
