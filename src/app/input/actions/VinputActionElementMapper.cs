namespace Quillfen.App;

/// <summary>Which element performs an action under each input method.</summary>
public sealed class VinputActionElementMapper : ISerializationHooks
{
    /// <summary>When set, that action's mapper answers in place of this one.</summary>
    [Authored] private VinputActionAsset? copySourceAction;

    [Authored, InvisibleByRefPropertyNotNull(nameof(copySourceAction))]
    private ElementByInputMethodDict defaultElementByInputMethodDict = new();

    [Authored, InvisibleByRefPropertyNotNull(nameof(copySourceAction))]
    private VinputElementAsset? fallbackElement;

    public VinputElementAsset? CurrentElement =>
        GetElementByInputMethod(InputMethodDetector.CurrentInput, enableFallback: true);

    private VinputActionElementMapper? CopySource => copySourceAction.OrNull()?.ElementMapper;

    /// <summary>Null when there is no element, or when the copy sources form a loop.</summary>
    public VinputElementAsset? GetElementByInputMethod(InputMethodTypes inputMethod, bool enableFallback) =>
        FindLastSource() is { } mapper
            ? mapper.defaultElementByInputMethodDict.Dictionary.GetValueOrDefault(inputMethod).OrNull()
                ?? (enableFallback ? mapper.fallbackElement.OrNull() : null)
            : null;

    /// <summary>Drops what a copy source makes unused, so that it is not stored.</summary>
    public void OnBeforeSerialize()
    {
        if (copySourceAction.IsMissing())
            return;

        if (defaultElementByInputMethodDict.Dictionary.Count > 0)
        {
            defaultElementByInputMethodDict = new();
            Log.Info("copySourceAction is not null. defaultElementByInputMethodDict cleared.", copySourceAction);
        }

        if (fallbackElement.IsPresent())
        {
            fallbackElement = null;
            Log.Info("copySourceAction is not null. fallbackElement cleared.", copySourceAction);
        }
    }

    private VinputActionElementMapper? FindLastSource()
    {
        // A scout that takes two steps for each of ours can only be met again in a loop.
        VinputActionElementMapper mapper = this;
        VinputActionElementMapper? scout = this;
        while (mapper.CopySource is { } source)
        {
            (mapper, scout) = (source, scout?.CopySource?.CopySource);
            if (scout == mapper)
                return null;
        }

        return mapper;
    }

    public sealed class ElementByInputMethodDict : SerializableEnumKeyDictionary<InputMethodTypes, VinputElementAsset?>;
}
