using Ostrune.Common;

namespace Ostrune.Assassin.Fx;

/// <summary>The copies of one effect, handed out in turn. Its node is named after the <see cref="FxType"/>.</summary>
public sealed class FxList : BehaviourBase
{
    internal Template<FxBase>? _origin;
    internal int _poolingCount = 12;

    private readonly List<FxBase> _list = [];
    private int _lastIndex = -1;

    public void Init()
    {
        if (_origin is null)
        {
            Log.Warning($"[FxList - Init] {Node.Name}'s Origin is null !");
            return;
        }

        for (int i = 0; i < _poolingCount; i++)
        {
            // Stopped while still dormant, so that nothing of it shows or sounds before its first use.
            FxBase copy = _origin.Build();
            copy.Node.Hide();
            copy.Node.SetParent(Node);
            copy.Init();
            _list.Add(copy);
        }
    }

    public FxBase? Get()
    {
        for (int step = 1; step <= _list.Count; step++)
        {
            int index = (_lastIndex + step) % _list.Count;
            if (_list[index] is not { IsDestroyed: false, IsPlaying: false } free) continue;

            _lastIndex = index;
            return free;
        }

        return null;
    }

    public void StopAll() => _list.ForEach(static fx => fx.Stop());
}
