namespace Quillfen.App;

/// <summary>Sounds the presses and clicks of its object's button, on the own source or the global one.</summary>
[Requires<GenericButton>]
public sealed class GenericButtonSound : Scriptling
{
    [Authored] private AudioClipSetting? press;
    [Authored] private AudioClipSetting? click;

    protected override void OnCreate()
    {
        if (GetComponent<GenericButton>() is not { } button)
            return;

        button.Pressed += _ => Play(press);
        button.Clicked += _ => Play(click);
    }

    private void Play(AudioClipSetting? sound)
    {
        if (!IsDestroyed)
            this.PlayOneShotHere(sound);
    }
}
