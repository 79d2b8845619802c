namespace Ostrune.Assassin.Fx;

/// <summary>A floating text, scattered a little so that several stay readable.</summary>
public sealed class FxText : FxBillboardBase
{
    /// <summary>Texts that follow one another sooner than this take the next place in the stagger.</summary>
    private const float StaggerSeconds = 0.6f;

    /// <summary>
    /// A number stands beside the one struck, clear of the gauge and the mark over its head; quick blows put theirs on
    /// either side in turn, and higher, so that no two print as one.
    /// </summary>
    private static readonly Vector3[] Stagger = [new(1.7f, 0, 0), new(-1.7f, 0, 0), new(1.7f, 0.9f, 0), new(-1.7f, 0.9f, 0)];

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
        Vector3 scatter = _randomRange * new Vector3(rng.Range(-1f, 1f), rng.Range(-1f, 1f), rng.Range(-1f, 1f));
        _contents.LocalPosition = _offsett + Stagger[Recent.Next()] + scatter * 0.3f;
        _anim?.Restart();
    }

    /// <summary>When the last text went up, and where in the stagger it stood.</summary>
    private sealed class Recent
    {
        private float _at = float.NegativeInfinity;
        private int _place;

        public static int Next()
        {
            Recent recent = PerRun<Recent>.Value ??= new Recent();
            recent._place = Time.RealNow - recent._at < StaggerSeconds ? (recent._place + 1) % Stagger.Length : 0;
            recent._at = Time.RealNow;
            return recent._place;
        }
    }
}
