/*
 * Turns events of the match into sound, particles, camera shake and acting. Walkers report through
 * Kill and Breach, and the other public methods serve blasts, multipliers and splashes in the same
 * way. A routine begun in OnStart follows the state of the match for music and the hero's part in
 * it, while OnUpdate lets Alarm fade. Build must run before any of this, as it supplies the match,
 * the hero and the shaker.
 */
using Ostrune.Common;
using Ostrune.CrowdDefense;
using Quorvex.Core.Audio;

namespace Ostrune.Content;

/// <summary>
/// What is seen, heard and felt around a match and has no bearing on it: shakes, splashes, music and the hero's acting.
/// </summary>
internal sealed class DefenceShow : Component
{
    /// <summary>A volley of bombs, or a blast's many victims, make one sound in this time.</summary>
    private const float SoundGap = 0.09f;

    /// <summary>
    /// Alarm lost per second: a full alarm of 1 is gone after 0.4 seconds.
    /// </summary>
    private const float AlarmFade = 2.5f;

    /// <summary>
    /// Swings both ways with shrinking peaks and ends on 0, so a shake leaves no lasting offset.
    /// </summary>
    private static readonly Curve Tremor = Curve.Smooth((0, 0), (0.12f, 1), (0.38f, -0.6f), (0.68f, 0.3f), (1, 0));

    /// <summary>
    /// Each kind of sound has a voice of its own, so a death cannot silence a blast.
    /// </summary>
    private readonly Voice _blasts = new(Sounds.Fx(Sounds.Explosions, 0.45f));
    private readonly Voice _deaths = new(Sounds.Fx(Sounds.ZombieDeaths, 0.25f, pitchSpread: 0.2f));
    private readonly Voice _breaches = new(Sounds.Fx(Sounds.Bites, 0.4f));
    private readonly Voice _splashes = new(Sounds.Fx([Sounds.Splat], 0.4f));

    private readonly Particles _split = new(
        Sparks.Flash(0x8CE8FF, 6),
        Sparks.Flash(Color.White, 5, Stamp.Ring) with { Life = 0.35f, SizeOverLife = Sparks.Spread },
        Sparks.Streaks(Palette.Gold, count: 20, speed: 20) with { Stamp = Stamp.Star, Size = (0.4f, 0.7f), Life = (0.3f, 0.6f) })
    { PlaysWhenShown = false };

    private readonly Particles _splash = new(
        Sparks.Ripple(Color.White, 4, life: 0.8f),
        Sparks.Dust(0xE0FAFF, count: 6, speed: 3) with { Gravity = -12, Size = (0.8f, 1.4f) })
    { PlaysWhenShown = false };

    private GameManager _match = null!;
    private Node _hero = null!;
    private Shaker _shaker = null!;

    /// <summary>Leaps to 1 when a walker gets through, and fades.</summary>
    public float Alarm { get; private set; }

    public Node Build(GameManager match, Node hero, Shaker shaker)
    {
        (_match, _hero, _shaker) = (match, hero, shaker);
        return new Node("Show").With(this).With(new Node("Split").With(_split), new Node("Splash").With(_splash));
    }

    public void Blast()
    {
        // The shake depends on the sound being let through, so a volley inside one gap shakes the
        // camera once.
        if (_blasts.TryPlay()) _shaker.Shake(Vector3.UnitY, Tremor, 0.28f, 0.2f);
    }

    public void Kill() => _deaths.TryPlay();

    public void Breach()
    {
        // Walkers may still cross after the match is decided; they raise no alarm then.
        if (_match.GameStates == GameManager.GameState.EndGame) return;

        Alarm = 1;
        _breaches.TryPlay();
    }

    public void Multiply(Vector3 place)
    {
        // One emitter serves all multipliers, so it has to be moved before it plays.
        _split.Node.Position = place;
        _split.Play();
        AudioManager.PlaySFX(Sounds.Multiply, 0.55f, 1);
        Act("Cheer");
    }

    public void Splash(Vector3 place)
    {
        _splash.Node.Position = place;
        _splash.Play();
        _splashes.TryPlay();
    }

    protected override void OnStart() => Run(FollowMatch());

    protected override void OnUpdate() => Alarm = Maths.MoveTowards(Alarm, 0, AlarmFade * Time.Delta);

    private IEnumerator<Wait> FollowMatch()
    {
        yield return Wait.Until(() => _match.GameStates != GameManager.GameState.WaitingToStart);
        AudioHelper.PlayBGM(AudioHelper.BGMType.Ingame);
        Act("LookAround");

        // The outcome is read only after this wait, when the match has ended.
        yield return Wait.Until(() => _match.GameStates == GameManager.GameState.EndGame);
        AudioHelper.StopBGM();
        Act(_match.Outcome == GameManager.Decision.Win ? "Cheer" : "Cower");
    }

    /// <summary>
    /// A hero with no animator below him simply does not act.
    /// </summary>
    private void Act(string trigger) => _hero.FindBelow<Animator>()?.SetTrigger(trigger);

    /// <summary>A sound that does not pile up on itself.</summary>
    private sealed class Voice(AudioFx sound)
    {
        private float _freeAt;

        public bool TryPlay()
        {
            if (Time.Now < _freeAt) return false;

            // Only a sound that plays moves the time on. Calls at 1.00, 1.05 and 1.10 play the
            // first and the third, so a steady stream is thinned and not silenced.
            _freeAt = Time.Now + SoundGap;
            sound.Play();
            return true;
        }
    }
}
