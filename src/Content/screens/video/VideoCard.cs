using System.Globalization;

namespace Ostrune.Content;

/// <summary>Counts a video's seconds down in real time. Closed before the last one, it has not been watched.</summary>
internal sealed class VideoCard(Action watched, Action closed) : Component
{
    public const float Seconds = 3;

    /// <summary>How long the tick is shown before the card closes itself.</summary>
    private const float Linger = 0.5f;

    private const float FadeSeconds = 0.15f;

    internal CanvasGroup _group = null!;
    internal Button _close = null!;
    internal Label _count = null!;
    internal Image _ring = null!;
    internal Node _tick = null!;

    private bool _isDismissed;

    protected override void OnCreate()
    {
        _close.Clicked += () => _isDismissed = true;
        Run(Play());
    }

    // A video takes the whole screen: the game waits behind it, in silence.
    protected override void OnEnable() => Runtime.Current.Clock.IsHeld = true;

    protected override void OnDisable() => Runtime.Current.Clock.IsHeld = false;

    private IEnumerator<Wait> Play()
    {
        int shownCount = 0;
        for (float time = 0; time < Seconds && !_isDismissed; time += Time.RealDelta)
        {
            _group.Alpha = time / FadeSeconds;
            _ring.Fill = time / Seconds;
            int count = Maths.Ceiling(Seconds - time);
            if (count != shownCount) _count.Text = count.ToString(CultureInfo.InvariantCulture);
            shownCount = count;
            yield return Wait.Frame;
        }

        if (!_isDismissed)
        {
            _tick.Show();
            watched();
        }

        for (float time = 0; time < Linger && !_isDismissed; time += Time.RealDelta) yield return Wait.Frame;

        _group.Interactable = false;
        while (_group.Alpha > 0)
        {
            _group.Alpha -= Time.RealDelta / FadeSeconds;
            yield return Wait.Frame;
        }

        Node.Destroy();
        closed();
    }
}
