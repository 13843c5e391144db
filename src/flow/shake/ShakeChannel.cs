namespace Quillfen.Flow;

/// <summary>A tag by which sensors choose among the global shake sources. Only its identity matters.</summary>
[AssetMenu("Quillfen/Shake/Shake Channel", "shake_channel")]
public sealed class ShakeChannel : Assetform;
