namespace Quillfen.App;

/// <summary>Lets event lists write one exposed parameter of a mixer. Without a mixer it does nothing.</summary>
public sealed class SetAudioMixerFloat : Scriptling
{
    [Authored] private AudioMixer? audioMixer;
    [Authored] private string paramName = "MasterVolume";

    public void SetFloat(float value) => audioMixer.OrNull()?.SetFloat(paramName, value);
}
