namespace Ostrune.Assassin.Fx;

/// <summary>A floating text, scattered a little so that several stay readable.</summary>
public sealed class FxText : FxBillboardBase
{
    internal Node _contents = null!;
    internal ClipPlayer? _anim;
    internal Label _text = null!;
    internal Vector3 _offsett;
    internal Vector3 _randomRange;

    public void SetText(string text) => _text.Text = text;

    public override void Play()
    {
        base.Play();
        Rng rng = Rng.Cosmetic;
        _contents.LocalPosition = _offsett + _randomRange * new Vector3(rng.Range(-1f, 1f), rng.Range(-1f, 1f), rng.Range(-1f, 1f));
        _anim?.Restart();
    }
}
