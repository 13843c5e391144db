namespace Quillfen.Persistence;

/// <summary>Base of the engines that are always available and have nothing to set up or take down.</summary>
public abstract class InstantSaveEngine : SaveEngine
{
    public override bool Available => true;

    protected override void DoInstall() => OnInstallationCompleted(true);

    protected override void DoUninstall() => OnUninstallationCompleted(true);
}
