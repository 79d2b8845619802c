using static Ostrune.CrowdDefense.Enums;

namespace Ostrune.CrowdDefense;

/// <summary>A pooled bomb. It follows the arc that the player was shown, and bursts on the ground.</summary>
public sealed class Bomb : Component
{
    /// <summary>How much faster than real time it runs through its arc.</summary>
    public const float FlightPace = 1.4f;

    private const float LostBelow = -8;
    private const int LandingsPerMultiplier = 5;

    internal EObjectType fxObjectType = EObjectType.BombEffect;
    internal EObjectType bombObjectType;

    private float elapsed_time;
    private float _flightDuration;
    private MultiSpawner? _multiSpawner;
    private bool isHit;
    private bool isMulti;

    /// <summary>Whether it is a multiplier's copy.</summary>
    public bool IsMulti
    {
        get => isMulti;
        set => isMulti = value;
    }

    public void ShootBomb(float FlightDuration, Vector3 velocity, Vector3 startPos)
    {
        _flightDuration = FlightDuration;
        Run(Fly(new Arc(startPos, velocity)));
    }

    protected override void OnEnable()
    {
        isHit = isMulti = false;
        elapsed_time = 0;
    }

    protected override void OnStart() => _multiSpawner = GameManager.Instance?.MultiSpawner;

    protected override void OnUpdate()
    {
        if (Node.Position.Y < LostBelow) ObjectPool.Instance?.ReturnObj(Node, bombObjectType);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isHit || other.Node.Tag != Tags.Ground) return;

        isHit = true;
        if (ObjectPool.Instance is not { } pool || pool.GetObj(fxObjectType) is not { } blast) return;

        blast.Position = Node.Position;
        blast.Get<Particles>().Play();
        pool.ReturnObj(Node, bombObjectType);
        if (isMulti || _multiSpawner is null) return;

        _multiSpawner.HasLaunchedCount = 1;
        if (_multiSpawner.HasLaunchedCount % LandingsPerMultiplier == 0) _multiSpawner.Refresh();
    }

    private IEnumerator<Wait> Fly(Arc arc)
    {
        Body body = Node.Get<Body>();
        while (elapsed_time < _flightDuration)
        {
            elapsed_time = MathF.Min(elapsed_time + Time.Delta * FlightPace, _flightDuration);
            Node.Position = arc.At(elapsed_time);

            // Where the arc ends above the ground, physics drops the bomb straight onto the cursor.
            body.Velocity = Vector3.UnitY * (arc.VelocityAt(elapsed_time).Y * FlightPace);
            yield return Wait.Frame;
        }

        elapsed_time = 0;
    }
}
