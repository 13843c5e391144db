namespace Quillfen.Flow;

/// <summary>
/// Keeps a switch from re-entering itself. Its targets may change what its conditions watch; the evaluation that this
/// asks for waits until every target of the one under way has been switched.
/// </summary>
internal sealed class SwitchTurns<T> where T : Scriptling
{
    // Targets that flip their own switch both ways would otherwise hang the game.
    private const int MostTurnsInARow = 100;

    private Action<T>? waiting;
    private bool isBusy;

    /// <summary>Takes the turn now, or after the current one. Of several that wait, the last one holds.</summary>
    public void Take(T owner, Action<T> turn)
    {
        waiting = turn;
        if (isBusy)
            return;

        isBusy = true;
        try
        {
            for (int turns = 0; waiting is { } next && owner.IsPresent(); turns++)
            {
                if (turns == MostTurnsInARow)
                {
                    Log.Warning($"{owner} does not settle: its targets keep changing its conditions.", owner);
                    break;
                }

                waiting = null;
                next(owner);
            }
        }
        finally
        {
            (waiting, isBusy) = (null, false);
        }
    }
}
