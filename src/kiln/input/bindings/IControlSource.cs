namespace Kiln;

/// <summary>The devices that move named axes and buttons: all of them, or one player's.</summary>
internal interface IControlSource
{
    List<Pad> Pads { get; }

    Vector2 MouseDelta { get; }

    float Scroll { get; }

    bool IsAnyHeld(List<KeyCode> keys);
}
