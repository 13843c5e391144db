namespace Kiln;

/// <summary>The submit button went down while the object was selected.</summary>
public interface ISubmitHandler
{
    void OnSubmit(BaseEventData eventData);
}
