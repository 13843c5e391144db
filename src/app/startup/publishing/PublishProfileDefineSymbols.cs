namespace Quillfen.App;

/// <summary>The build profile for compilation symbols.</summary>
[AssetMenu("Quillfen/Publish Profile/Define Symbols", "define_symbols")]
public sealed class PublishProfileDefineSymbols : PublishProfile;
