namespace Quillfen.Flow;

/// <summary>Runs the commands of its child objects one after another. One that takes no time costs no frame.</summary>
public class SequenceCommand : CoroutineCommandBehavior
{
    /// <summary>The first command of each direct child that has one, in child order.</summary>
    public List<CoroutineCommandBehavior> GetCommandSequence()
    {
        List<CoroutineCommandBehavior> members = [];
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i).GetComponent<CoroutineCommandBehavior>() is { } member)
                members.Add(member);
        }

        return members;
    }

    protected override IEnumerator<Wait> CoroutineCommand()
    {
        foreach (CoroutineCommandBehavior member in GetCommandSequence())
        {
            if (TakesPart(member))
                yield return Wait.For(ExecuteAndWait(member));
        }
    }

    protected override void OnStopped()
    {
        foreach (CoroutineCommandBehavior member in GetCommandSequence())
        {
            if (TakesPart(member) && member.IsExecuting)
                member.Stop();
        }
    }

    private static bool TakesPart(CoroutineCommandBehavior member) =>
        member.IsPresent() && member.GameObject.ActiveSelf && member.Enabled;
}
