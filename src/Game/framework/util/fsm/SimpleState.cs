/*
 * Gives a state its owner and a way to ask for a change, and forwards the machine's calls to hooks
 * that do nothing unless overridden. The machine calls Init once per setup, then Start, Update and
 * Finish as states change, and Release at the end.
 */
namespace Quorvex.Util.SimpleFSM;

/// <summary>One state of a <see cref="SimpleStateMachine{T}"/>; subclasses override the underscored hooks.</summary>
public abstract class SimpleState<T>
    where T : struct
{
    private Component? _owner;
    private Action<T, object?>? _changeState;

    /// <summary>
    /// The machine reports this as the previous key, so it should equal the key the state is stored
    /// under.
    /// </summary>
    public abstract T StateKey { get; }

    public void Init(Component owner, Action<T, object?> changeState, object? initParam)
    {
        // The _Release hook therefore also runs before the first _Init and must cope with a state
        // that was never set up.
        Release();
        _owner = owner;
        _changeState = changeState;
        _Init(initParam);
    }

    public void Release()
    {
        // Cleared before the hook runs, so inside _Release a ChangeState does nothing and
        // StartCoroutine only logs an error.
        _owner = null;
        _changeState = null;
        _Release();
    }

    /// <summary>
    /// For the first state the machine passes the default value of T as the previous key.
    /// </summary>
    public void Start(T preStateKey, object? startParam) => _Start(preStateKey, startParam);

    public void Finish(T nextStateKey) => _Finish(nextStateKey);

    public void Update() => _Update();

    protected virtual void _Init(object? initParam) { }

    protected virtual void _Release() { }

    protected virtual void _Start(T preStateKey, object? startParam) { }

    protected virtual void _Finish(T nextStateKey) { }

    protected virtual void _Update() { }

    /// <summary>Asks the machine for another state; the change happens inside this call.</summary>
    protected void ChangeState(T key, object? param = null) => _changeState?.Invoke(key, param);

    /// <summary>Runs a routine on the machine's owner.</summary>
    protected Routine? StartCoroutine(IEnumerator<Wait> routine)
    {
        if (_owner is not null) return _owner.Run(routine);

        Log.Error("[SimpleFSM.SimpleState.StartCoroutine] 코루틴을 사용할 수 있는 상태가 아닙니다.");
        return null;
    }

    protected void StopCoroutine(Routine? handle)
    {
        if (_owner is not null) handle?.Stop();
    }
}
