namespace Quillfen.Persistence;

/// <summary>Lets event lists act on one level. Without an actor it does nothing.</summary>
public abstract class GameLevelInfoBaseAgent<T> : AgentBehaviour<T>
    where T : GameLevelInfoBase
{
    public void DeleteSaveData() => Actor.OrNull()?.DeleteSaveData();

    public void SetIsCompleted(bool isCompleted) => Actor.OrNull()?.IsCompleted = isCompleted;

    public void UpdateLastPlayDateTime() => Actor.OrNull()?.UpdateLastPlayDateTime();
}
