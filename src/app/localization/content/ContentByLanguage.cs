namespace Quillfen.App;

/// <summary>Base of the records that a <see cref="LanguageSpecifiedContent{T}"/> chooses among.</summary>
public class ContentByLanguage
{
    [Authored] public LocalizationLanguageTypes Language { get; set; }
}
