namespace Ostrune.Engine;

public sealed class UiSystem
{
    internal void DispatchEvents()
    {
    }

    internal void UpdateLayout()
    {
    }
}
