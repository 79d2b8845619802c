namespace Ostrune.Engine;

/// <summary>The notices that a component can hear from the colliders of its node.</summary>
[Flags]
internal enum TouchHooks
{
    None = 0,
    TriggerEnter = 1,
    TriggerStay = 2,
    TriggerExit = 4,
    ContactEnter = 8,
}
