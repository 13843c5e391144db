namespace Quillfen.Foundation;

/// <summary>A component that acts for an actor, which scene data or a spawner gives it.</summary>
public class AgentBehaviour<T> : Scriptling, IAgent<T> where T : class
{
    [Authored] private T? actor;

    public delegate void ActorChangedEventHandler(AgentBehaviour<T> source, T? prevActor);

    public event ActorChangedEventHandler? ActorChanged;

    /// <summary>Falls back to <see cref="DefaultActor"/>. Writing the same reference again changes nothing.</summary>
    public virtual T? Actor
    {
        get => actor ?? DefaultActor;
        set => Store(value);
    }

    /// <summary>A write of anything but a <typeparamref name="T"/> clears the actor.</summary>
    public object? ActorAsObject
    {
        get => actor ?? DefaultActor;
        set => Store(value as T);
    }

    protected virtual T? DefaultActor => null;

    /// <summary>Gives the actor to every agent on the root and below it.</summary>
    public static void SetActorToChildren(Transform root, T? actor, bool includeInactive)
    {
        foreach (IAgent<T> agent in root.GetComponentsInChildren<IAgent<T>>(includeInactive))
            agent.Actor = actor;
    }

    public void SetActorAsObject(KilnObject? obj) => ActorAsObject = obj;

    [ContextCommand("Set Actor To Children")]
    public void SetActorToChildren() => SetActorToChildren(includeInactive: false);

    /// <summary>Gives this agent's actor to the other agents on its object and below it.</summary>
    public void SetActorToChildren(bool includeInactive)
    {
        foreach (IAgent<T> agent in GetComponentsInChildren<IAgent<T>>(includeInactive))
        {
            if (agent != this)
                agent.Actor = Actor;
        }
    }

    /// <param name="prevActor">Null when the default actor stood in.</param>
    protected virtual void OnActorChanged(T? prevActor) => ActorChanged?.Invoke(this, prevActor);

    private void Store(T? value)
    {
        T? previous = actor;
        actor = value;
        if (!ReferenceEquals(previous, value))
            OnActorChanged(previous);
    }
}
