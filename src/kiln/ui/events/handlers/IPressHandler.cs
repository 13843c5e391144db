namespace Kiln;

/// <summary>
/// The left mouse button or a finger came down on the object's collider, as the main camera sees it, with no UI in
/// front. It needs no event system.
/// </summary>
public interface IPressHandler
{
    void OnPress();
}
