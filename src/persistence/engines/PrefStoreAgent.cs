namespace Quillfen.Persistence;

/// <summary>Lets an event list write the preference store to disk.</summary>
public sealed class PrefStoreAgent : Scriptling
{
    public void Save() => PrefStore.Flush();
}
