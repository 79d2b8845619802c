namespace Quorvex.UI;

/// <summary>A button that fires as it is pressed, at most once in half a second of real time.</summary>
public sealed class FastButton : Button
{
    private const float GuardSeconds = 0.5f;

    private float sec;

    protected override void OnPress()
    {
        if (Time.RealNow - sec < GuardSeconds) return;

        sec = Time.RealNow;
        RaiseClicked();
    }

    protected override void OnClick() { }
}
