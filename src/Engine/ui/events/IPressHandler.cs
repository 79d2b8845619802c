namespace Ostrune.Engine;

/// <summary>A component that hears of presses on its node, and on nodes below it that have no handler of their own.</summary>
public interface IPressHandler
{
    void OnPress();

    /// <summary>The press is over: the pointer went up, or a drag took it away.</summary>
    void OnRelease();

    /// <summary>After the release, when the pointer went up on the same handler.</summary>
    void OnClick();
}
