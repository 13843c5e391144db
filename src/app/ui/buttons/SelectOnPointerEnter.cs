namespace Quillfen.App;

/// <summary>Selects what the pointer enters, so that pointer, keys and pad share one selection.</summary>
public sealed class SelectOnPointerEnter : Scriptling, IPointerEnterHandler
{
    [Authored] private SelectTargetTypes selectTargetType;
    [Authored] private bool logInfo;

    public enum SelectTargetTypes
    {
        Self,

        /// <summary>The object under the pointer, which may be a descendant.</summary>
        PointerEnter,
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        if (logInfo)
            Log.Info($"Pointer enter {eventData.PointerEnter}", this);

        GameObject? target = selectTargetType == SelectTargetTypes.Self ? GameObject : eventData.PointerEnter;
        if (target.IsPresent())
            EventSystem.Current?.Select(target);
    }
}
