namespace Ostrune.Content;

/// <summary>A figure that walks and acts on cue. Headings are degrees from +z toward +x.</summary>
internal sealed class Actor : Piece
{
    private const string Pace = "Pace";
    private const float RunFrom = 2.4f;
    private const float TurnSeconds = 0.3f;
    private const float Blend = 0.25f;

    private readonly Animator _animator;
    private readonly AnimatorController _repertoire;
    private readonly AnimatorController _part = new();
    private readonly Gait _walk;
    private float _heading;
    private Feeling _feeling;

    public Actor(Director film, Node body, Gait walk) : base(film, body)
    {
        _animator = body.Get<Animator>();
        _repertoire = _animator.Controller!;
        _walk = walk;
        _heading = body.LocalAngles.Y;
        Learn(Act.Idle);
        _animator.Controller = _part;

        // A crowd must not breathe in step.
        _animator.Speed = 1 + new Dice(0, (int)(Spot.X * 10), (int)(Spot.Z * 10)).Spread(0.1f);
    }

    public Actor Do(Act act, float at = 0)
    {
        string state = Learn(act);
        float blend = act == Act.Lie ? 0 : act is Act.Attack or Act.Die or Act.Rise ? 0.05f : Blend;
        Film.At(at, () => _animator.Play(state, blend));
        return FeelingOf(act) is { } feeling && feeling != _feeling ? Feel(feeling, at) : this;
    }

    /// <summary>
    /// The face that some acts bring with them; the others keep the one before. Acts with a face of their own clear it.
    /// </summary>
    private static Feeling? FeelingOf(Act act) => act switch
    {
        Act.Cheer or Act.Dance => Feeling.Joy,
        Act.Cower => Feeling.Fear,
        Act.Sicken => Feeling.Sorrow,
        Act.Lie => Feeling.Asleep,
        Act.Turn or Act.Undead or Act.Die or Act.Drink or Act.Bow or Act.Rise => Feeling.Plain,
        _ => null,
    };

    /// <summary>Shows a feeling on the face from then on, whatever the figure does.</summary>
    public Actor Feel(Feeling feeling, float at = 0)
    {
        Countenance face = Countenance.On(Node);
        Feeling from = _feeling;
        Film.During(at, TurnSeconds, progress => face.Show(from, feeling, progress), Curve.EaseOut);
        _feeling = feeling;
        return this;
    }

    /// <summary>Walks or runs there, as the time allows, and stands still.</summary>
    public Actor Go(float at, float seconds, float x, float z, Act? gait = null)
    {
        Vector3 way = new Vector3(x, Spot.Y, z) - Spot;
        float speed = way.Length() / seconds;
        gait ??= speed > RunFrom ? Act.Run : Act.Walk;
        float pace = speed / ((gait == Act.Run ? Gait.Run : _walk).Speed * Node.LocalScale.Y);
        Film.At(at, () => _animator.SetFloat(Pace, float.Clamp(pace, 0.6f, 2)));
        Face(float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)), at).Do(gait.Value, at).Do(Act.Idle, at + seconds);
        Glide(at, seconds, x, Spot.Y, z);
        return this;
    }

    public Actor Face(float heading, float at = 0) => TurnTo(heading, at, TurnSeconds);

    /// <summary>Is found there when the shot begins.</summary>
    public Actor Cut(float x, float z, float heading)
    {
        Glide(0, 0, x, 0, z);
        return TurnTo(heading, 0, 0);
    }

    public Piece Hold(Shape thing, Bone hand = Bone.LeftHand) =>
        new(Film, Node.FindNamed(hand.NodeName)!.Add(Director.Model(thing)));

    private Actor TurnTo(float heading, float at, float seconds)
    {
        (float from, float by) = (_heading, float.Ieee754Remainder(heading - _heading, 360));
        Film.During(at, seconds, progress => Node.Turned(yaw: from + by * progress), Curve.EaseInOut);
        _heading = heading;
        return this;
    }

    /// <summary>Adds an act to the actor's part, and gives the name of its state.</summary>
    private string Learn(Act act)
    {
        string state = act.ToString();
        if (_part.FindClip(state) is not null) return state;

        // The hero's attacks are numbered.
        Clip clip = _repertoire.FindClip(state) ?? _repertoire.FindClip(state + 0) ?? Gestures.Of(act)
            ?? throw new ArgumentException($"{Node.Name} cannot {act}.");
        _part.State(state, clip, act is Act.Walk or Act.Run or Act.Sneak ? animator => animator.GetFloat(Pace) : null);
        if (act == Act.Turn) _part.After(state, Learn(Act.Undead), Blend);
        else if (!clip.Loops && act is not (Act.Kneel or Act.Die)) _part.After(state, nameof(Act.Idle), Blend);
        return state;
    }
}
