namespace Ostrune.Engine;

/// <summary>A streak behind a moving node, from its head to its tail. Disabling it wipes it.</summary>
public sealed class Trail : Ribbon
{
    private const float Spacing = 0.08f;

    private readonly List<(Vector3 Position, float LeftAt)> _marks = [];

    public Trail(Material? material = null)
        : base(material)
    {
        Taper = 0;
        Colors = Gradient.FadeOut(Color.White);
    }

    /// <summary>The seconds of game time that a point of the streak lasts.</summary>
    public float Life { get; set; } = 0.25f;

    /// <summary>Off, the streak is no longer drawn out and what there is fades.</summary>
    public bool IsEmitting { get; set; } = true;

    public void Clear() => _marks.Clear();

    protected override void OnLateUpdate()
    {
        // One mark past its life is kept, so that the tail shrinks smoothly toward the next.
        while (_marks.Count > 0 && Age(Math.Min(1, _marks.Count - 1)) >= 1) _marks.RemoveAt(0);
        if (!IsEmitting) return;

        var head = Node.WorldMatrix.Translation;
        if (_marks.Count == 0 || Vector3.Distance(_marks[^1].Position, head) > Spacing) _marks.Add((head, Time.Now));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private protected override void AddKnots()
    {
        if (IsEmitting) AddKnot(Node.WorldMatrix.Translation, 0);

        for (var i = _marks.Count - 1; i >= 0; i--)
        {
            var age = Age(i);
            var position = _marks[i].Position;
            if (age > 1 && i + 1 < _marks.Count)
            {
                position = Vector3.Lerp(position, _marks[i + 1].Position, (age - 1) / (age - Age(i + 1)));
            }

            AddKnot(position, MathF.Min(age, 1));
        }
    }

    private float Age(int mark) => (Time.Now - _marks[mark].LeftAt) / Life;
}
