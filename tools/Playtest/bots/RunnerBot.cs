using Ostrune.Minigame.Wendrakul;

namespace Ostrune.Playtest;

/// <summary>
/// Plays the runner as a good player would: it looks at what comes next on the road, and drags the crowd there.
/// </summary>
public sealed class RunnerBot(GameDriver game)
{
    private const float Lookahead = 34;
    private const float ArcherRadius = 0.25f;

    private readonly Dictionary<Obstracles, Vector3> _lastSeen = [];
    private Vector2 _hand;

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
        for (float left = seconds; left > 0 && Run.State == EState.Ingame && !condition(); left -= game.FrameSeconds)
        {
            float gap = Choose(gateRows, obstacles, zombies) - Wagon.CharacterPivot.LocalPosition.X;
            float stroke = GameDriver.DragSpeed * game.FrameSeconds;
            _hand.X = float.Clamp(_hand.X + float.Clamp(gap / (2 * Reach) * Screen.Width, -stroke, stroke), 0, Screen.Width);
            foreach (Obstracles obstacle in obstacles) _lastSeen[obstacle] = obstacle._mainObject!.Position;
            game.Move(_hand);
        }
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
        float drift = Vector3.Dot(body.Position - _lastSeen.GetValueOrDefault(obstacle, body.Position), obstacle.Node.Right)
            / game.FrameSeconds;
        float seconds = float.Max(Ahead(obstacle), 0) / Wagon._moveSpeed;
        float expected = float.Clamp(body.LocalPosition.X + drift * seconds, -Reach, Reach);
        Collider collider = body.Get<Collider>();
        return float.Abs(lane - expected) - collider.Radius - collider.Size.X / 2;
    }
}
