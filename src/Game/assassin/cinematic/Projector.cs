using Ostrune.Assassin.Cinematic.Sequance;
using Quorvex.Util;

namespace Ostrune.Assassin.Cinematic;

/// <summary>Plays a level's intro or outro: a list of actions, each started at its time.</summary>
public sealed class Projector : Component
{
    /// <summary>What a last action that takes no time is given.</summary>
    private const float ShortestLength = 0.25f;

    internal Container _container = new();

    private List<Base> _sortedSequanceList = [];
    private float _lastTime;
    private Routine? _play;
    private Action? _doneCallback;

    public bool IsPlaying => _play.Runs();
    public float Length => _lastTime;

    public static float GetLastTime(Base? sequance) =>
        sequance is null ? 0 : sequance.Time + (sequance.Length > 0 ? sequance.Length : ShortestLength);

    /// <summary>Sorts the actions. The one that starts last decides when the cinematic is over.</summary>
    public void Init()
    {
        List<Base> actions = [];
        _container.FillToSingleContainer(actions);
        _sortedSequanceList = [.. actions.OrderBy(action => action.Time)];
        _lastTime = GetLastTime(_sortedSequanceList.LastOrDefault());
    }

    public void Play(ProjectorPlayContext playContext, Action? doneCallback)
    {
        Log.Info("[Projector.Play] begin.".Aqua());
        if (_play.Runs() || _sortedSequanceList.Count == 0)
        {
            Log.Info((_play.Runs() ? "[Projector.Play] 이미 진행중인 연출이 있습니다. return." : "[Projector.Play] 시퀀스가 비어있습니다. return.")
                .Aqua());
            doneCallback?.Invoke();
            return;
        }

        _doneCallback = doneCallback;
        _play = Run(Project(playContext));
    }

    /// <summary>Starts no further action; those under way run on.</summary>
    public void Stop()
    {
        if (!_play.Runs()) return;

        _play!.Stop();
        _doneCallback?.Invoke();
    }

    private IEnumerator<Wait> Project(ProjectorPlayContext context)
    {
        var waiting = new Queue<Base>(_sortedSequanceList);
        for (float timer = 0; timer < _lastTime; timer += Time.Delta)
        {
            while (waiting.TryPeek(out Base? action) && action.Time <= timer)
            {
                waiting.Dequeue().Init(this, context);
                action.Play();
            }

            yield return Wait.Frame;
        }

        Stop();
    }
}
