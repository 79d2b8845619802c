namespace Quorvex.Util.SimpleFSM;

/// <summary>Runs one of a set of keyed states at a time. Its owner picks the first state and updates it every frame.</summary>
public class SimpleStateMachine<T>
    where T : struct
{
    private Dictionary<T, SimpleState<T>?>? _stateSet;
    private SimpleState<T>? _currentState;

    public bool IsInited { get; private set; }

    public virtual SimpleState<T>? CurrentState => _currentState;

    public virtual T CurrentStateKey => _currentState?.StateKey ?? default;

    /// <summary>Takes over <paramref name="stateSet"/> itself: <see cref="Release"/> empties it.</summary>
    public virtual void Init(Dictionary<T, SimpleState<T>?>? stateSet, Component? coroutineOwner, object? initParam = null)
    {
        Release();
        if (stateSet is null)
        {
            Log.Error("[SimpleFSM.SimpleStateMachine.Init] 사용할 상태가 하나도 없습니다.");
            return;
        }

        if (coroutineOwner is null)
        {
            Log.Error("[SimpleFSM.SimpleStateMachine.Init] coroutineOwner 가 없습니다. 상태 내부에서 코루틴을 사용하지 못할 수 있습니다.");
            return;
        }

        _stateSet = stateSet;
        foreach (SimpleState<T>? state in stateSet.Values)
        {
            state?.Init(coroutineOwner, ChangeState, initParam);
        }

        IsInited = true;
    }

    public virtual void Update() => _currentState?.Update();

    public virtual void Release()
    {
        IsInited = false;
        _currentState = null;
        if (_stateSet is null) return;

        foreach (SimpleState<T>? state in _stateSet.Values)
        {
            state?.Release();
        }

        _stateSet.Clear();
        _stateSet = null;
    }

    /// <summary>
    /// Finishes the current state and starts the one under <paramref name="key"/>, also when they are the same.
    /// </summary>
    public virtual void ChangeState(T key, object? param = null)
    {
        if (_stateSet is null)
        {
            Log.Error("[SimpleFSM.SimpleStateMachine.ChangeState] 사용할 상태가 하나도 없습니다.");
            return;
        }

        if (!_stateSet.TryGetValue(key, out SimpleState<T>? next))
        {
            Log.Error("[SimpleFSM.SimpleStateMachine.ChangeState] 변경할 상태를 찾을 수 없습니다. 변경할 상태: " + key);
            return;
        }

        if (next is null)
        {
            Log.Error("[SimpleFSM.SimpleStateMachine.ChangeState] 변경할 상태가 정상이 아닙니다. 변경할 상태: " + key);
            return;
        }

        T previousKey = CurrentStateKey;
        _currentState?.Finish(key);
        _currentState = next;
        next.Start(previousKey, param);
    }
}
