namespace Ostrune.Engine;

/// <summary>
/// A component that hears of drags that begin on or below its node. <see cref="Pointer"/> tells where they are.
/// </summary>
public interface IDragHandler
{
    void OnDragBegin();

    /// <summary>Every frame of the drag, with the screen pixels moved since the last.</summary>
    void OnDrag(Vector2 delta);

    void OnDragEnd();
}
