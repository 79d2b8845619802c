namespace Ostrune.Content;

/// <summary>Lights a control up under the pointer, sinks its face when pressed and greys it when it is disabled.</summary>
internal sealed class ButtonFeel(Control control, CanvasGroup look, UiRect? face = null) : Component
{
    private const float Speed = 18;

    private float _sunk;

    protected override void OnLateUpdate()
    {
        float step = Speed * Time.RealDelta;
        bool usable = control.IsUsable;
        _sunk = Maths.MoveTowards(_sunk, control.IsPressed && usable ? 1 : 0, step);
        look.Brightness = Maths.MoveTowards(look.Brightness, (control.IsHovered && usable ? 1.1f : 1) - 0.12f * _sunk, step);
        look.Greyness = control.Interactable ? 0 : 1;
        face?.Offset = new Vector2(0, Skins.Lip * (0.5f - 0.75f * _sunk));
    }
}
