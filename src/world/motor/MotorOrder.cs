namespace Quillfen.World;

/// <summary>
/// The execution orders of a character's components; other add-ons have the default one. Activation follows them, so
/// the handlers of the controller's events run in this order too.
/// </summary>
internal static class MotorOrder
{
    public const int Controller = 1;
    public const int PushByColliders = 2;
    public const int SlopeSlider = 4;
    public const int GroundClamp = 5;
}
