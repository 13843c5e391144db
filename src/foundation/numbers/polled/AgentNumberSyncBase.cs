namespace Quillfen.Foundation;

/// <summary>A polled number that takes its reading from an actor.</summary>
public abstract class AgentNumberSyncBase<T> : NumberBehaviourSyncBase, IAgent<T>
    where T : class
{
    [Authored] private T? actor;

    public delegate void ActorChangedEventHandler(AgentNumberSyncBase<T> source, T? prevActor);

    public event ActorChangedEventHandler? ActorChanged;

    /// <summary>The stored actor, or the default one while none is stored.</summary>
    public virtual T? Actor
    {
        get => actor ?? DefaultActor;
        set
        {
            if (ReferenceEquals(actor, value))
                return;

            var previous = actor;
            actor = value;
            OnActorChanged(previous);
        }
    }

    /// <summary>An object of another type counts as no actor.</summary>
    public object? ActorAsObject
    {
        get => Actor;
        set => Actor = AsActor(value);
    }

    protected virtual T? DefaultActor => null;

    public void SetActorAsObject(KilnObject? obj) => ActorAsObject = obj;

    /// <summary>The actor that an untyped object stands for, if any.</summary>
    protected virtual T? AsActor(object? obj) => obj as T;

    protected virtual void OnActorChanged(T? prevActor) => ActorChanged?.Invoke(this, prevActor);
}
