using System.Collections.Concurrent;

namespace Ostrune.Engine;

/// <summary>
/// One run of a game. It owns the scenes, clocks, random sources and services, and all the state behind the static
/// facades, so a new runtime on the same folder is a restarted game. Each thread has one current runtime.
/// </summary>
public sealed partial class Runtime : IDisposable
{
    [ThreadStatic] private static Runtime? _current;

    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly List<IDisposable> _owned = [];
    private object?[] _slots = new object?[128];
    private bool _disposed;

    /// <summary>Creates an empty runtime and makes it current. Load a scene, then call <see cref="Step"/>.</summary>
    public Runtime(RuntimeOptions options)
    {
        _current = this;
        Options = options;
        Clock = new Clock(options);
        RulesRng = new Rng(options.Seed);
        CosmeticRng = new Rng(~options.Seed);
        SceneKeeper = new SceneKeeper(this);
        Routines = new RoutineRunner(this);
        Hooks = new HookRunner(Log);
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No runtime is current on this thread.");

    public RuntimeOptions Options { get; }
    public Clock Clock { get; }
    public LogBook Log { get; } = new();
    public PointerFeed Pointer { get; } = new();

    /// <summary>Set when the game asks to end; the host then closes it.</summary>
    public bool QuitRequested { get; set; }

    /// <summary>Raised with true when the app goes to the background and with false when it comes back.</summary>
    public event Action<bool>? PauseChanged;

    internal Rng RulesRng { get; }
    internal Rng CosmeticRng { get; }
    internal SceneKeeper SceneKeeper { get; }
    internal RoutineRunner Routines { get; }
    internal HookRunner Hooks { get; }
    internal PoseSmoother Smoother { get; } = new();

    public void MakeCurrent() => _current = this;

    /// <summary>This run's one <typeparamref name="T"/>, made on first use and disposed with the runtime.</summary>
    public T Get<T>() where T : class, new()
    {
        if (Find<T>() is { } existing) return existing;

        var created = new T();
        Set(created);
        if (created is IDisposable disposable) _owned.Add(disposable);
        return created;
    }

    /// <summary>The value stored for <typeparamref name="T"/>, if any.</summary>
    public T? Find<T>() where T : class => Slot<T>.Index < _slots.Length ? (T?)_slots[Slot<T>.Index] : null;

    /// <summary>Stores a service or single instance under <typeparamref name="T"/>.</summary>
    public void Set<T>(T? value) where T : class
    {
        if (Slot<T>.Index >= _slots.Length) Array.Resize(ref _slots, Slot<T>.Index * 2);
        _slots[Slot<T>.Index] = value;
    }

    /// <summary>Runs an action at the start of the next frame. Safe to call from any thread.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    public void SetPaused(bool paused)
    {
        MakeCurrent();
        Guard(() => PauseChanged?.Invoke(paused));
    }

    /// <summary>Runs game code the way hooks are run: an exception is logged and goes no further.</summary>
    public void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Write(exception);
        }
    }

    public void Dispose()
    {
        if (_disposed) return;

        _disposed = true;
        Runtime? outer = _current;
        MakeCurrent();
        SceneKeeper.DestroyEverything();
        for (int i = _owned.Count - 1; i >= 0; i--) _owned[i].Dispose();
        _current = outer == this ? null : outer;
    }

    private static class SlotNumbers
    {
        private static int _last = -1;

        public static int Next() => Interlocked.Increment(ref _last);
    }

    private static class Slot<T>
    {
        public static readonly int Index = SlotNumbers.Next();
    }
}
