namespace Ostrune.Common.UI;

/// <summary>A bar that runs empty over a time, and then hides.</summary>
public sealed class SimpleTimerGauge : BehaviourBase
{
    internal Image _fill = null!;

    private float _startAt;
    private float _setTime;

    public void SetTimer(float time)
    {
        (_startAt, _setTime) = (Time.Now, time);
        Node.Show();
    }

    protected override void OnUpdate()
    {
        float elapsed = Time.Now - _startAt;
        if (elapsed >= _setTime) Node.Hide();
        else _fill.Fill = 1 - elapsed / _setTime;
    }
}
