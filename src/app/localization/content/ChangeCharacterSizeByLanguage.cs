/*
 * Copies both text sizes from the record that the base class picked for the language.
 */
namespace Quillfen.App;

/// <summary>Sizes its object's 3D text for the language.</summary>
[Requires<TextMesh>]
public sealed class ChangeCharacterSizeByLanguage : LanguageSpecifiedContent<CharacterSizeByLanguage>
{
    protected override void ActivateContent(CharacterSizeByLanguage contentByLanguage)
    {
        if (GameObject.GetComponent<TextMesh>() is not { } textMesh)
            return;

        // These are absolute sizes, not scales, so repeated language changes cannot add up.
        textMesh.CharacterSize = contentByLanguage.CharacterSize;
        textMesh.FontSize = contentByLanguage.FontSize;
    }
}
