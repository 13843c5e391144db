namespace Kiln;

/// <summary>Lets a value keep a run-time form apart from its stored fields.</summary>
public interface ISerializationHooks
{
    /// <summary>Runs before the fields are written or copied, and before the hooks of the values in them.</summary>
    void OnBeforeSerialize()
    {
    }

    /// <summary>
    /// Runs once every reference is resolved, after the hooks of the values in the fields. Throwing refuses the data.
    /// </summary>
    void OnAfterDeserialize()
    {
    }
}
