/*
 * Tells Routine what ends a wait; Wait.Frame, being default, needs Frame to stay 0.
 */
namespace Ostrune.Engine;

internal enum WaitKind
{
    Frame,
    GameTime,
    RealTime,
    Condition,
    Nested,
    FixedStep,
    EndOfFrame,
}
