namespace Ostrune.Engine;

/// <summary>The hooks that a component can have called every frame or step.</summary>
internal enum FrameHook
{
    FixedStep,
    Update,
    Animate,
    LateUpdate,
    BeforeDraw,
}
