using Ostrune.Minigame.Wendrakul;

namespace Ostrune.Playtest;

/// <summary>
/// Plays the runner as a good player would: it looks at what comes next on the road, and drags the crowd there.
/// </summary>
public sealed class RunnerBot(GameDriver game)
{
    private const float Lookahead = 34;
    private const float ArcherRadius = 0.25f;

    /// <summary>How much further than the gap it sees a person moves the finger, not knowing how far the crowd follows.</summary>
    private const float PersonGain = 1.6f;

    private readonly Dictionary<Obstracles, Vector3> _lastSeen = [];
    private Vector2 _hand;
    private Rng? _wobble;
    private float _aimX;
    private float _lookedAt = float.MinValue;

    /// <summary>
    /// A person steers by eye, a quarter of a second late, a little off the mark and at a hand's speed; a headlong one
    /// takes the gate nearest the crowd whatever it says, and dodges nothing. None is the bot that steers exactly.
    /// </summary>
    public Manner? Person { get; init; }

    /// <summary>Where a person's hand slips.</summary>
    public int Seed { get; init; } = 17;

    private static GameManager Run => GameManager.NullableInstance!;
    private static Vehicle Wagon => Run.Vehicle!;

    /// <summary>The wagon's deck, whose x runs to the right of the screen and whose z down the road.</summary>
    private static Node Deck => Wagon.CharacterPivot.Parent!;

    private static float Reach => State_Ingame.SteeringShare * Wagon.TurnRightPivot.LocalPosition.X;
    private static float CrowdRadius => ArcherRadius * MathF.Sqrt(Wagon.LivePlayersCount);

    /// <summary>The press that starts the ride. It is held from then on.</summary>
    public void SetOff()
    {
        _hand = new Vector2(Screen.Centre.X, 200);
        game.Press(_hand);
    }

    /// <summary>Steers until a condition holds or the run is over.</summary>
    public void RideUntil(Func<bool> condition, float seconds = 180)
    {
        MultiplyMachine[] gateRows = [.. Scenes.FindAll<MultiplyMachine>()];
        Obstracles[] obstacles = [.. Scenes.FindAll<Obstracles>()];
        Enemy[] zombies = [.. Scenes.FindAll<Enemy>()];
        _wobble ??= new Rng(Seed);
        for (float left = seconds; left > 0 && Run.State == EState.Ingame && !condition(); left -= game.FrameSeconds)
        {
            if (Person is { } manner)
            {
                SteerByEye(manner, gateRows, obstacles, zombies);
                continue;
            }

            float gap = Choose(gateRows, obstacles, zombies) - Wagon.CharacterPivot.LocalPosition.X;
            float stroke = GameDriver.DragSpeed * game.FrameSeconds;
            _hand.X = float.Clamp(_hand.X + float.Clamp(gap / (2 * Reach) * Screen.Width, -stroke, stroke), 0, Screen.Width);
            foreach (Obstracles obstacle in obstacles) _lastSeen[obstacle] = obstacle._mainObject!.Position;
            game.Move(_hand);
        }
    }

    /// <summary>
    /// Looks every quarter of a second, and moves the finger toward where the crowd should go at a hand's speed.
    /// </summary>
    private void SteerByEye(Manner manner, MultiplyMachine[] gateRows, Obstracles[] obstacles, Enemy[] zombies)
    {
        if (Time.RealNow - _lookedAt >= Hand.ReactionSeconds)
        {
            _lookedAt = Time.RealNow;
            float lane = manner == Manner.Headlong ? NearestGate(gateRows) : Choose(gateRows, obstacles, zombies);
            Vector3 crowd = Wagon.CharacterPivot.LocalPosition;
            float gap = game.OnScreen(Deck.ToWorld(crowd with { X = lane })).X - game.OnScreen(Deck.ToWorld(crowd)).X;
            _aimX = float.Clamp(_hand.X + (gap * PersonGain) + (_wobble!.InCircle().X * Hand.Scatter), 0, Screen.Width);
            foreach (Obstracles obstacle in obstacles) _lastSeen[obstacle] = obstacle._mainObject!.Position;
        }

        float stroke = Hand.DrawSpeed * game.FrameSeconds;
        _hand.X += float.Clamp(_aimX - _hand.X, -stroke, stroke);
        game.Move(_hand);
    }

    /// <summary>The gate of the next row that lies nearest the crowd, read or not.</summary>
    private static float NearestGate(MultiplyMachine[] gateRows)
    {
        float here = Wagon.CharacterPivot.LocalPosition.X;
        MultiplyMachine? gates = gateRows.Where(row => row._gateList[0].EnableTrigger).MinBy(Ahead);
        if (gates is null || Ahead(gates) == float.MaxValue) return here;

        return gates._gateList.Select(gate => gate.Node.LocalPosition.X).MinBy(x => float.Abs(x - here));
    }

    private static float Ahead(Component thing) => Deck.ToLocal(thing.Node.Position) is { } place
        && place.Z > -CrowdRadius - 1 && place.Z < Lookahead && float.Abs(place.X) < 6 ? place.Z : float.MaxValue;

    private float Choose(MultiplyMachine[] gateRows, Obstracles[] obstacles, Enemy[] zombies)
    {
        MultiplyMachine? gates = gateRows.Where(row => row._gateList[0].EnableTrigger).MinBy(Ahead);
        float toGates = gates is null ? float.MaxValue : Ahead(gates);
        float toObstacle = obstacles.Select(Ahead).DefaultIfEmpty(float.MaxValue).Min();
        Enemy[] wave = [.. zombies.Where(zombie => zombie.IsLive && Ahead(zombie) is > 6 and < Lookahead)];

        if (wave.Length > 0 && float.Min(toGates, toObstacle) > Wagon._moveSpeed * 1.3f)
        {
            return wave.Average(zombie => Deck.ToLocal(zombie.Node.Position).X);
        }

        if (toObstacle < toGates) return SafestLane([.. obstacles.Where(obstacle => Ahead(obstacle) < toObstacle + 1)]);
        if (toGates == float.MaxValue) return 0;

        MultiplyGate best = gates!._gateList
            .MaxBy(gate => Vehicle.CountAfter(Wagon.LivePlayersCount, gate.IncreaseStyle, gate.IncreaseValue))!;
        return best.Node.LocalPosition.X;
    }

    private float SafestLane(Obstracles[] row) => Enumerable.Range(-8, 17).Select(step => step * Reach / 8)
        .MaxBy(lane =>
            row.Min(obstacle => Clearance(obstacle, lane)) - 0.02f * float.Abs(lane - Wagon.CharacterPivot.LocalPosition.X));

    /// <summary>How far a lane is from where an obstacle will be, if it goes on as it is seen to go.</summary>
    private float Clearance(Obstracles obstacle, float lane)
    {
        Node body = obstacle._mainObject!;
        float sinceLastLook = Person is null ? game.FrameSeconds : Hand.ReactionSeconds;
        float drift = Vector3.Dot(body.Position - _lastSeen.GetValueOrDefault(obstacle, body.Position), obstacle.Node.Right)
            / sinceLastLook;
        float seconds = float.Max(Ahead(obstacle), 0) / Wagon._moveSpeed;
        float expected = float.Clamp(body.LocalPosition.X + drift * seconds, -Reach, Reach);
        Collider collider = body.Get<Collider>();
        return float.Abs(lane - expected) - collider.Radius - collider.Size.X / 2;
    }
}
