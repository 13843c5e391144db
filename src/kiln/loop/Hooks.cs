namespace Kiln;

/// <summary>The hooks of <see cref="Scriptling"/>. Each is named as its method is, without the "On".</summary>
[Flags]
internal enum Hooks
{
    Create = 1 << 0,
    Activate = 1 << 1,
    FirstFrame = 1 << 2,
    PhysicsStep = 1 << 3,
    Frame = 1 << 4,
    AfterFrame = 1 << 5,
    Gui = 1 << 6,
    Deactivate = 1 << 7,
    Destroy = 1 << 8,
    ApplicationFocus = 1 << 9,
    ApplicationPause = 1 << 10,
    ApplicationQuit = 1 << 11,
    AddedInEditor = 1 << 12,
    Edited = 1 << 13,
    DrawGizmos = 1 << 14,
    DrawGizmosSelected = 1 << 15,
    Contact = 1 << 16,
}
