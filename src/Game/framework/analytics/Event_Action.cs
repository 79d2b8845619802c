namespace Quorvex.Core;

/// <summary>The answer to the notification question.</summary>
public enum Event_Action
{
    none,
    prompt,
    accept,
    deny,
}
