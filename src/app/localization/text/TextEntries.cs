/*
 * Finds, writes and joins per-language entries directly on the caller's list, whose order decides
 * which of two duplicates counts.
 */
using static Quillfen.App.LocalizationText;

namespace Quillfen.App;

/// <summary>
/// What <see cref="LocalizationText"/> and <see cref="LocalizationTextAsset"/> both do with their entries.
/// </summary>
internal static class TextEntries
{
    extension(List<TextByLanguage> entries)
    {
        public TextByLanguage? EntryFor(LocalizationLanguageTypes language)
        {
            foreach (TextByLanguage entry in entries)
            {
                if (entry.Language == language)
                    return entry;
            }

            // Null leaves any fallback to the caller.
            return null;
        }

        // Overwrites the entry that EntryFor finds, so repeated writes add no duplicates.
        public void SetText(LocalizationLanguageTypes language, string text)
        {
            if (entries.EntryFor(language) is { } entry)
                entry.RawText = text;
            else
                entries.Add(new TextByLanguage(language, text));
        }

        // Joins Text rather than RawText, so Arabic contributes its shaped forms.
        public string AllTexts() => string.Concat(entries.Select(entry => entry.Text));
    }
}
