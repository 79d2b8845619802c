using Ostrune.ChapterAnimation;
using Ostrune.Common;
using Quorvex.Core.Audio;
using Quorvex.Statics;

namespace Ostrune.Content;

/// <summary>
/// Turns a script into a cutscene. A script sets the stage and then lists its shots; the time of every cue counts from the
/// start of the shot that it follows.
/// </summary>
internal sealed partial class Director
{
    private const float TitleFade = 0.35f;

    /// <summary>Already under way at a cut, and slowing toward the next.</summary>
    private static readonly Curve Dolly = new(new Curve.Key(0, 0, 0.7f, 0.7f), new Curve.Key(1, 1, 0.35f, 0.35f));

    private readonly List<Action<Timeline>> _cues = [];
    private readonly Camera _camera = new() { Near = 0.8f, Far = 130 };
    private readonly Titles _titles = new();
    private readonly Node _stage = new("Stage");
    private readonly Place _place;
    private readonly HeroLook _hero;
    private readonly Horizon _horizon;
    private Mood _mood;
    private float _shotStart;
    private float _length;

    public Director(Place place, HeroLook hero)
    {
        (_place, _hero) = (place, hero);
        _horizon = new Horizon(place);
        _mood = Mood.Of(place);
        _horizon.Show(_mood, _mood, 1);
        Location = new Location(place);
        _stage.With(_horizon.Node, Location.Node, new Node("Camera rig").With(new Node("Camera").With(_camera)));
    }

    public Location Location { get; private set; }

    public IEnumerable<Node> Finish(bool isStart)
    {
        var timeline = new Timeline(_length);
        foreach (Action<Timeline> cue in _cues) cue(timeline);
        var unit = new CutsceneUnit { _timeline = timeline, _chapterNumber = (int)_place, _isStartCutscene = isStart };
        return [_stage.With(timeline, unit), _titles.Node];
    }

    /// <summary>Cuts to a new shot, in which the camera moves from one framing to the other.</summary>
    public void Shot(float seconds, Framing from, Framing to)
    {
        if (_length == 0) from.Apply(_camera, to, 0);
        _shotStart = _length;
        _length += seconds;
        During(0, seconds, progress => from.Apply(_camera, to, progress), Dolly);
    }

    /// <summary>From this shot on the scene plays somewhere else. All that was put on the old set stays behind.</summary>
    public void MoveTo(Place place)
    {
        At(0, Location.Node.Hide);
        Location = new Location(place);
        At(0, _stage.Add(Location.Node.Hidden()).Show);
        At(0, () => _horizon.SeeFrom(place));
    }

    public void At(float at, Action cue) => During(at, 0, _ => cue());

    public void During(float at, float seconds, Action<float> apply, Curve? ease = null)
    {
        // The stage is seen before the timeline starts, so what is set before the first shot must already hold.
        float start = _shotStart + at;
        if (_length == 0 && seconds == 0 && at == 0) _stage.With(new OpeningCue(apply));
        else _cues.Add(timeline => timeline.During(start, seconds, apply, ease));
    }

    public void Light(Mood mood, float at = 0, float seconds = 0)
    {
        Mood from = _mood;
        _mood = mood;
        During(at, seconds, progress => _horizon.Show(from, mood, progress), Curve.EaseInOut);
    }

    /// <summary>A caption from the "Locale" table, until the shot ends or for so many seconds.</summary>
    public void Say(string key, float at = 0.15f, float? seconds = null) =>
        Present(_titles.Line(key), at, seconds ?? _length - _shotStart - at);

    public void ChapterTitle(float at) => Title(_titles.ChapterCard((int)_place), at);

    public void Title(string heading, string key, float at) => Title(_titles.Card(heading, key.Locale()), at);

    public void Sound(AudioClip clip, float at = 0, float volume = 0.55f, float pitch = 1) =>
        At(at, () => AudioManager.PlaySFX(clip, volume, pitch));

    public void CalmMusic(float at = 0) => At(at, () => AudioHelper.PlayBGM(AudioHelper.BGMType.Lobby));

    public void TenseMusic(float at = 0) => At(at, () => AudioHelper.PlayBGM(AudioHelper.BGMType.Ingame));

    public void Silence(float at = 0) => At(at, AudioHelper.StopBGM);

    public void Shake(float at, float degrees = 1, float seconds = 0.5f) => During(at, seconds, progress =>
    {
        float phase = progress * seconds * 3000, reach = degrees * (1 - progress);
        _camera.Node.Turned(reach * Maths.Sin(phase), reach * Maths.Sin(phase * 0.7f + 60));
    });

    public void Flash(Color color, float at = 0, float seconds = 0.5f) =>
        During(at, seconds, progress => _titles.Veil.Color = color.WithAlpha(0.85f * (1 - progress)), Curve.EaseOut);

    private void Title(CanvasGroup card, float at)
    {
        Sound(Sounds.Logo, at);
        Present(card, at, float.MaxValue);
        During(at, 1.2f, progress => card.Node.Scaled(1.15f - 0.15f * progress), Curve.EaseOut);
    }

    private void Present(CanvasGroup group, float at, float seconds)
    {
        At(at, group.Node.Show);
        During(at, TitleFade, progress => group.Alpha = progress);
        During(at + seconds - TitleFade, TitleFade, progress => group.Alpha = 1 - progress);
    }

    private sealed class OpeningCue(Action<float> apply) : Component
    {
        protected override void OnStart() => apply(1);
    }
}
