/*
 * Names what a routine can wait for.
 */
namespace Kiln;

internal enum WaitKind : byte
{
    /// <summary>
    /// Stays zero, because Wait.Frame is default.
    /// </summary>
    Frame,
    Seconds,
    RealSeconds,
    PhysicsStep,
    EndOfFrame,
    Routine,
    Steps,
}
