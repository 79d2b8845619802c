namespace Ostrune.Content;

/// <summary>Switches cameras and canvases off for as long as its node is hidden, so that a covered screen is not drawn.</summary>
internal sealed class Blackout(params Component[] views) : Component
{
    protected override void OnEnable() => Switch(true);

    protected override void OnDisable() => Switch(false);

    private void Switch(bool on)
    {
        foreach (Component view in views) view.Enabled = on;
    }
}
