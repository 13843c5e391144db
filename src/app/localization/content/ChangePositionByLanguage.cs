namespace Quillfen.App;

/// <summary>Moves its object to the language's place.</summary>
public sealed class ChangePositionByLanguage : LanguageSpecifiedContent<PositionByLanguage>
{
    protected override void ActivateContent(PositionByLanguage contentByLanguage) =>
        Transform.LocalPosition = contentByLanguage.LocalPosition;
}
