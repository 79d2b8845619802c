using Ostrune.Assassin;
using Ostrune.Assassin.Cinematic;
using Sequance = Ostrune.Assassin.Cinematic.Sequance;

namespace Ostrune.Content;

/// <summary>Builds an intro or an outro from the lines under its heading. docs/LEVELS.md lists the words.</summary>
internal sealed class CinematicScript(LevelCast cast, PlayLevel level, Extras extras)
{
    private const string Hero = "hero";

    /// <summary>Who says a line when its line does not name anyone: the story is the hero's own.</summary>
    private const string HeroSpeaks = "STORY_SPEAKER_HERO";
    private const float CaptionFade = 0.25f;

    private readonly Node _node = new("Cinematic");
    private readonly Sequance.Container _actions = new();

    public Projector? Build(IReadOnlyList<LevelLine> lines)
    {
        if (lines.Count == 0) return null;

        foreach (LevelLine line in lines)
        {
            if (!extras.TryDeclare(line)) Schedule(Read(line), line[0].AsFloat());
        }

        return _node.Add(new Projector { _container = _actions });
    }

    private Sequance.Base Read(LevelLine line) => line[1].Keyword switch
    {
        "camera" => new Sequance.Camera
        {
            _actionType = EActionType.Camera_MoveToTarget,
            _target = _node.Add(new Node("Shot")
                .With(new CameraMark(level, Subject(line[2]), zoom: line.Count > 4 ? line[4].AsFloat() : 1))),
            _duration = line[3].AsFloat(),
        },
        "shake" => new Sequance.Camera { _actionType = EActionType.Camera_Shake, _duration = line[2].AsFloat(), _power = 0.25f },
        "lights" => new Sequance.Light
        {
            _actionType = EActionType.Light_AllPower,
            _powerBegin = line[2].AsFloat(), _powerEnd = line[3].AsFloat(), _duration = line[4].AsFloat(),
        },
        "say" => new Sequance.Message
        {
            _actionType = EActionType.Message_Show, _message = line[2].Text, _duration = line[3].AsFloat(),
            _speaker = line.Count > 4 ? line[4].Text : HeroSpeaks, _fadeInTime = CaptionFade, _fadeOutTime = CaptionFade,
        },
        "wonder" => Bubble(line[2], EActionType.Emotion_QuestionMark),
        "alarm" => Bubble(line[2], EActionType.Emotion_ExclamationMark),
        "move" => Direct(line[2], EActionType.Object_MoveToPosition,
            move => (move._position, move._duration) = (cast.PlaceOf(line[3]), line[4].AsFloat())),
        "act" => Direct(line[2], EActionType.Object_PlayAnimation, act => act._animationName = line[3].Text),
        "show" or "hide" => Direct(line[2], EActionType.Object_SetVisible, change => change._visible = line[1].Keyword == "show"),
        _ => throw line[1].Mistake("An action is one of camera, shake, lights, say, wonder, alarm, move, act, show and hide."),
    };

    /// <summary>What a shot is of. The hero is not part of the level, and is looked for when the shot begins.</summary>
    private Func<Vector3> Subject(LevelWord word)
    {
        if (word.Keyword == Hero) return () => level.Hero.Node.Position;
        if ((cast.FindEnemy(word)?.Node ?? extras.Find(word)) is { } mover) return () => mover.Position;

        Vector3 place = cast.PlaceOf(word);
        return () => place;
    }

    private Sequance.Emotion Bubble(LevelWord who, EActionType type) => new()
    {
        _actionType = type,
        _owner = who.Keyword == Hero ? null : extras.Find(who)?.FindBelow<Emotion>() ?? cast.EnemyOf(who).Emotion,
    };

    /// <param name="operation">As it is numbered for an object; characters and actors have the same units.</param>
    private Sequance.Performance Direct(LevelWord who, EActionType operation, Action<Sequance.Performance> details)
    {
        (Sequance.Performance action, EActionType first) = extras.Find(who) switch
        {
            { } node when node.Find<ActorLinker>() is { } linker =>
                ((Sequance.Performance)new Sequance.Actor { _linker = linker }, EActionType.Actor_MoveToPosition),
            { } node => (new Sequance.Object { _object = node }, EActionType.Object_MoveToPosition),
            null => (
                new Sequance.Character { _character = who.Keyword == Hero ? null : cast.EnemyOf(who) },
                EActionType.Character_MoveToPosition),
        };
        action._actionType = first + (operation - EActionType.Object_MoveToPosition);
        details(action);
        return action;
    }

    private void Schedule(Sequance.Base action, float time)
    {
        (action._id, action._time) = (++_actions.IdCounter, time);
        switch (action)
        {
            case Sequance.Camera camera: _actions.CameraSequances.Add(camera); break;
            case Sequance.Light light: _actions.LightSequances.Add(light); break;
            case Sequance.Object thing: _actions.ObjectSequances.Add(thing); break;
            case Sequance.Character character: _actions.CharacterSequances.Add(character); break;
            case Sequance.Message message: _actions.MessageSequances.Add(message); break;
            case Sequance.Emotion emotion: _actions.EmotionSequances.Add(emotion); break;
            case Sequance.Actor actor: _actions.ActorSequances.Add(actor); break;
        }
    }

    /// <summary>
    /// A camera action keeps whatever offset the follow camera had, which is off centre near the level's edge. This
    /// stands where that action has to aim for the subject to be in the middle, at a given zoom.
    /// </summary>
    private sealed class CameraMark(PlayLevel level, Func<Vector3> subject, float zoom) : Component
    {
        protected override void OnUpdate()
        {
            var settings = Assassin.Level.GameSettings.Instance!;
            float elevation = settings.TrackerElevation;
            Vector3 back = new Vector3(0, Maths.Cos(elevation), -Maths.Sin(elevation)) * settings.TrackerRadius / zoom;
            Node.Position = subject() + back - (level.CameraOffset with { X = 0 });
        }
    }
}
