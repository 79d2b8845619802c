/*
 * Finds which colliders touch in each physics step, feeds the solver and tells listeners. Add
 * queues a collider with a fresh Id; the next Step resolves the queue into _watched, hands
 * pressing pairs to the solver, then gathers overlaps where things have come to rest for that
 * step. Reports wait until both searches are done, because listeners run game code that may move
 * or switch off colliders.
 */
namespace Ostrune.Engine;

/// <summary>The physics of one run. A step looks only at colliders that have a body or whose node listens.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    private const TouchHooks TriggerHooks = TouchHooks.TriggerEnter | TouchHooks.TriggerStay | TouchHooks.TriggerExit;

    private readonly LayerTable _table = Runtime.Current.Options.Catalogue.LayerTable;
    private readonly List<ColliderProxy> _arrivals = [];
    private readonly List<ColliderProxy> _watched = [];
    private int _lastId;

    public ColliderIndex Index { get; } = new();
    public BodySolver Solver { get; } = new();

    public void Add(ColliderProxy proxy)
    {
        // A proxy that is added again gets a higher Id, so its TouchList treats its touches as new
        // ones instead of continuing the old.
        proxy.Id = ++_lastId;
        Index.MarkStale(proxy);
        // Listeners called during Step may add colliders while _watched is being walked, so
        // arrivals wait in a list of their own.
        _arrivals.Add(proxy);
    }

    public void Step(float seconds)
    {
        Welcome();
        if (Solver.BeginStep(seconds))
        {
            Index.CatchUp();
            foreach (ColliderProxy proxy in _watched) FindContacts(proxy);
            Solver.FinishStep(seconds);
        }

        Index.CatchUp();
        foreach (ColliderProxy proxy in _watched) FindOverlaps(proxy);

        foreach (ColliderProxy proxy in _watched)
        {
            proxy.TriggerTouches?.Report();
            proxy.ContactTouches?.Report();
        }

        // The predicate also stores its answer in IsWatched. A collider switched off while
        // touching stays until a step gathers nothing for it, so that Report can still tell the
        // exits and empty its list.
        _watched.RemoveAll(static proxy => !(proxy.IsWatched = NeedsWatching(proxy)));
    }

    public void Dispose() => Solver.Dispose();

    private static bool NeedsWatching(ColliderProxy proxy) =>
        proxy.Collider.IsLive || proxy.TriggerTouches is { IsEmpty: false } || proxy.ContactTouches is { IsEmpty: false };

    private void Welcome()
    {
        foreach (ColliderProxy proxy in _arrivals)
        {
            proxy.Body = proxy.Collider.IsTrigger ? null : proxy.Collider.Node.FindAbove<Body>();
            proxy.TriggerTouches ??= TouchList.For(proxy, TriggerHooks);
            proxy.ContactTouches ??= TouchList.For(proxy, TouchHooks.ContactEnter);
            if (proxy.IsWatched || proxy is { Body: null, TriggerTouches: null, ContactTouches: null }) continue;

            proxy.IsWatched = true;
            _watched.Add(proxy);
        }

        _arrivals.Clear();
    }

    private void FindContacts(ColliderProxy mover)
    {
        if (!mover.IsDynamic || !mover.Collider.IsLive) return;

        foreach (ColliderProxy other in Neighbours(mover))
        {
            // Two dynamic colliders would find each other, so the lower Id takes the pair: of 3
            // and 7, mover 7 skips 3. One that is not dynamic makes no search here, so it is not
            // skipped.
            bool foundByOther = other.IsDynamic && other.Id < mover.Id;
            if (foundByOther || other.Collider.IsTrigger || other.Body == mover.Body) continue;
            // Both sides must agree: Neighbours applied the mover's mask, and this applies the
            // other's.
            if (!other.Collider.Meets.Contains(mover.Layer) || !mover.Volume.Presses(other.Volume, out Contact contact)) continue;

            Solver.AddContact(mover, other, contact);
            mover.ContactTouches?.Add(other);
            other.ContactTouches?.Add(mover);
        }
    }

    private void FindOverlaps(ColliderProxy proxy)
    {
        if (proxy.TriggerTouches is not { } touches || !proxy.Collider.IsLive) return;

        Collider collider = proxy.Collider;
        foreach (ColliderProxy other in Neighbours(proxy))
        {
            // Each side fills only its own list from its own search, so pairs are not split by Id
            // here.
            if (other.Collider.Node == collider.Node || !(collider.IsTrigger || other.Collider.IsTrigger)) continue;
            if (other.Collider.Meets.Contains(proxy.Layer) && proxy.Volume.Overlaps(other.Volume)) touches.Add(other);
        }
    }

    private List<ColliderProxy> Neighbours(ColliderProxy proxy) =>
        Index.Near(proxy.Bounds, _table.MetBy(proxy.Layer) & proxy.Collider.Meets);
}
