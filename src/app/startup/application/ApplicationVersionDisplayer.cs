namespace Quillfen.App;

/// <summary>Shows the application's version on its object, at each activation.</summary>
[Requires<GenericTextDisplayer>]
public sealed class ApplicationVersionDisplayer : Scriptling
{
    /// <summary>{0} is the version.</summary>
    [Authored] private string textFormat = "v {0}";

    [ContextCommand("更新版本号文字显示")]
    public void UpdateDisplay() =>
        GetComponent<GenericTextDisplayer>()?.Text = NumberFormats.Apply(textFormat, Application.Version);

    protected override void OnActivate() => UpdateDisplay();
}
