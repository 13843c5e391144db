namespace Quillfen.World;

/// <summary>The settings by which an authoring tool packs the textures of some meshes into one atlas.</summary>
[AssetMenu("Quillfen/Mesh Textures Packer", "mesh_packer")]
public sealed class MeshTexturesPacker : Assetform
{
    public const string PackedAssetsFolderName = "Packed";

    [Authored] public string AtlasName { get; set; } = "atlas";

    [Authored] public int TextureSize { get; set; } = 1024;

    [Authored] public int Padding { get; set; }

    [Authored] public bool DiscardAlpha { get; set; }

    [Authored] public Vector3 VerticesOffset { get; set; }

    [Authored] public GameObject?[] MeshRoots { get; set; } = [];
}
