namespace Kiln;

/// <summary>The named decibel values that scripts set and that <see cref="AudioMixerGroup"/>s follow.</summary>
public sealed class AudioMixer : Assetform
{
    [Authored] private List<Parameter> parameters = [];

    /// <returns>False, with a warning, when the mixer exposes no such parameter.</returns>
    public bool SetFloat(string name, float decibels)
    {
        if (Find(name) is not { } parameter)
        {
            Log.Warning($"The audio mixer '{Name}' exposes no parameter '{name}'.", this);
            return false;
        }

        parameter.Value = decibels;
        return true;
    }

    public bool TryGetFloat(string name, out float decibels)
    {
        var parameter = Find(name);
        decibels = parameter?.Value ?? 0f;
        return parameter is not null;
    }

    private Parameter? Find(string name)
    {
        foreach (var parameter in parameters)
        {
            if (parameter.Name == name)
                return parameter;
        }

        return null;
    }

    private sealed class Parameter
    {
        [Authored] public string Name { get; set; } = "";

        [Authored] public float Value { get; set; }
    }
}
