namespace Kiln;

/// <summary>The object became the selection.</summary>
public interface ISelectHandler
{
    void OnSelect(BaseEventData eventData);
}
