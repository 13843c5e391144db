namespace Kiln;

/// <summary>The object is no longer the selection.</summary>
public interface IDeselectHandler
{
    void OnDeselect(BaseEventData eventData);
}
