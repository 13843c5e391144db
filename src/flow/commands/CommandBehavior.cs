namespace Quillfen.Flow;

/// <summary>A command that lives in the scene, and can run itself whenever it comes to life.</summary>
public abstract class CommandBehavior : Scriptling, ICommand
{
    /// <summary>Runs the command at the first frame, and again at every later activation.</summary>
    [Authored] protected bool executeOnAwake;

    private bool hasStarted;

    public abstract void Execute();

    protected override void OnFirstFrame()
    {
        hasStarted = true;
        if (executeOnAwake)
            Execute();
    }

    protected override void OnActivate()
    {
        if (executeOnAwake && hasStarted)
            Execute();
    }
}
