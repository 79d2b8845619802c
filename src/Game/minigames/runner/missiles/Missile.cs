namespace Ostrune.Minigame.Wendrakul;

/// <summary>Flies along a straight line, to its end or into an enemy.</summary>
public sealed class Missile : Component
{
    internal float _damage = 1;
    internal CrowdSound? _sound;

    private bool _isLive;
    private Vector3 _begin, _end;
    private float _duration, _timer;
    private Action<Missile>? _doneCallback;

    public float Damage => _damage;

    public void Fire(Vector3 begin, Vector3 end, float speed, Action<Missile> doneCallback)
    {
        if (_isLive) return;

        _begin = begin;
        _end = end;
        _doneCallback = doneCallback;
        _isLive = true;
        _timer = 0;
        _duration = Vector3.Distance(begin, end) / speed;
        Node.Position = begin;
        Node.LookAt(end);
        Node.Show();
        _sound?.Play();
    }

    public void CrashEnemy() => Finish();

    protected override void OnUpdate()
    {
        if (!_isLive) return;

        Node.Position = Maths.Lerp(_begin, _end, _timer / _duration);
        _timer += Time.Delta;
        if (_timer > _duration) Finish();
    }

    /// <summary>Two enemies may be hit in one step, and the pool must get the missile only once.</summary>
    private void Finish()
    {
        if (!_isLive) return;

        _isLive = false;
        Node.Hide();
        _doneCallback?.Invoke(this);
    }
}
