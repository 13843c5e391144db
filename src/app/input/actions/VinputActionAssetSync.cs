namespace Quillfen.App;

/// <summary>Feeds a prompt with its action's title, and with the element for the current input method.</summary>
public sealed class VinputActionAssetSync : AgentBehaviour<VinputActionAsset>
{
    [Authored] public KilnEventLocalizedText? Title { get; private set; } = new();

    [Authored] public KilnEventString? ElementTitle { get; private set; } = new();

    [Authored] public KilnEventSprite? ElementGlyphSprite { get; private set; } = new();

    [Authored] public KilnEventLocalizedText? ElementGlyphLabel { get; private set; } = new();

    public VinputElementAsset? ActorCurrentElement => Actor.OrNull()?.ElementMapper.CurrentElement;

    /// <summary>Raises the four events, with null or an empty text for whatever is missing.</summary>
    [ContextCommand("Sync")]
    public void Sync()
    {
        Title?.Invoke(Actor.OrNull()?.Title);
        ElementTitle?.Invoke(ActorCurrentElement?.Title.ToString() ?? "");
        ElementGlyphSprite?.Invoke(ActorCurrentElement?.GlyphSprite);
        ElementGlyphLabel?.Invoke(ActorCurrentElement?.GlyphLabel);
    }

    protected override void OnActivate()
    {
        Sync();

        // A listener may have hidden the prompt, and no later deactivation would unsubscribe.
        if (IsActiveAndEnabled)
            InputMethodDetector.InputMethodChanged += HandleInputMethodChanged;
    }

    protected override void OnDeactivate() => InputMethodDetector.InputMethodChanged -= HandleInputMethodChanged;

    protected override void OnActorChanged(VinputActionAsset? prevActor)
    {
        base.OnActorChanged(prevActor);
        Sync();
    }

    private void HandleInputMethodChanged(InputMethodTypes newInputMethod, InputMethodTypes oldInputMethod) => Sync();
}
