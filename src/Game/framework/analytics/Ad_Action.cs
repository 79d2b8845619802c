namespace Quorvex.Core;

/// <summary>The "action" of an advert event.</summary>
public enum Ad_Action
{
    none,
    prompt,
    start,
    shown,
    dismissed,
    close,
    rewarded,
}
