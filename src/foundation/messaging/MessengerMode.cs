namespace Quillfen.Foundation;

/// <summary>Whether a broadcast that nobody listens to is a mistake.</summary>
public enum MessengerMode
{
    DONT_REQUIRE_LISTENER = 0,
    REQUIRE_LISTENER = 1,
}
