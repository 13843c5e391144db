/*
 * Lets callers read and write a material's textures, colours and emission without first checking
 * for a material or a property name. Each member passes the material through OrNull and a
 * null-conditional call, so a missing one ends the call there. The texture and colour members
 * first run their name through OrMainTexture or OrMainColor, while the emission members use fixed
 * names.
 */
namespace Quillfen.Foundation;

/// <summary>
/// Material properties by name, where no name means the main property of that sort. Without a material, writes do
/// nothing and reads give a neutral value.
/// </summary>
public static class MaterialExtensionMethods
{
    /// <summary>
    /// The receiver may be null, as an extension member is a static call: TextureDisplayer uses
    /// these on a TargetMaterial that it may not have found.
    /// </summary>
    extension(Material? material)
    {
        public Texture? GetTextureFallbackToMain(string? name) => material.OrNull()?.GetTexture(OrMainTexture(name));

        public void SetTextureFallbackToMain(string? name, Texture? texture) =>
            material.OrNull()?.SetTexture(OrMainTexture(name), texture);

        // Zero is an ordinary offset too, so the result alone does not tell a caller that the
        // material is missing.
        public Vector2 GetTextureOffsetFallbackToMain(string? name) =>
            material.OrNull()?.GetTextureOffset(OrMainTexture(name)) ?? Vector2.Zero;

        public void SetTextureOffsetFallbackToMain(string? name, Vector2 offset) =>
            material.OrNull()?.SetTextureOffset(OrMainTexture(name), offset);

        /// <summary>Zero without a material.</summary>
        public Vector2 GetTextureScaleFallbackToMain(string? name) =>
            material.OrNull()?.GetTextureScale(OrMainTexture(name)) ?? Vector2.Zero;

        public void SetTextureScaleFallbackToMain(string? name, Vector2 scale) =>
            material.OrNull()?.SetTextureScale(OrMainTexture(name), scale);

        /// <summary>White without a material.</summary>
        public Color GetColorFallbackToMain(string? name) =>
            material.OrNull()?.GetColor(OrMainColor(name)) ?? Color.White;

        public void SetColorFallbackToMain(string? name, Color color) =>
            material.OrNull()?.SetColor(OrMainColor(name), color);

        /// <summary>Transparent black without a material.</summary>
        public Color GetEmissionColor() => material.OrNull()?.GetColor(Material.EmissionColorName) ?? Color.Clear;

        public void SetEmissionColor(Color color) => material.OrNull()?.SetColor(Material.EmissionColorName, color);

        public Texture? GetEmissionTexture() => material.OrNull()?.GetTexture(Material.EmissionMapName);

        public void SetEmissionTexture(Texture? texture) =>
            material.OrNull()?.SetTexture(Material.EmissionMapName, texture);
    }

    /// <summary>
    /// TextureDisplayer's authored name starts as "", which ends up here as the main texture. A
    /// name of blanks only is not empty and is passed on as it stands.
    /// </summary>
    private static string OrMainTexture(string? name) => string.IsNullOrEmpty(name) ? Material.MainTextureName : name;

    private static string OrMainColor(string? name) => string.IsNullOrEmpty(name) ? Material.ColorName : name;
}
