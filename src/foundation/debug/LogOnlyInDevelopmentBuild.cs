namespace Quillfen.Foundation;

/// <summary>Outside development builds, silences the whole application's log from its first frame on.</summary>
public sealed class LogOnlyInDevelopmentBuild : Scriptling
{
    protected override void OnFirstFrame() => Log.Enabled = Application.IsDevelopmentBuild;
}
