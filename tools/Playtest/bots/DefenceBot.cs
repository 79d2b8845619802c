using Ostrune.Content;
using Ostrune.CrowdDefense;

namespace Ostrune.Playtest;

/// <summary>Plays the crowd defence by pointer alone: it looks for the best shot, steers the cursor there and lets go.</summary>
public sealed class DefenceBot(GameDriver game)
{
    /// <summary>Where it first presses, which every drag is then measured from.</summary>
    public static readonly Vector2 Grip = new(360, 440);

    private const float BlastReach = 2;
    private const float NearLine = 12;
    private const int SteeringFrames = 40;
    private const float MaxMatchSeconds = 120;

    /// <summary>Roughly the pixels that move the cursor by one unit; the eye corrects the rest.</summary>
    private static readonly Vector2 PixelsPerUnit = new(6, 7);

    private readonly Rng _hand = new(1);
    private Vector2 _pointer = Grip;

    /// <summary>
    /// A person aims where the walkers are, not where they will be, a quarter of a second late and at a hand's speed; a
    /// headlong one shoots at whoever is nearest the line. None is the bot that aims exactly.
    /// </summary>
    public Manner? Person { get; init; }

    /// <summary>How far off it may aim, in units.</summary>
    public float Sloppiness { get; init; }

    /// <summary>The seconds that it dawdles over each shot.</summary>
    public float Hesitation { get; init; }

    public GameManager Match => GameManager.Instance ?? throw new PlaytestException("The crowd defence is not open.");

    public bool IsOver => Match.GameStates == GameManager.GameState.EndGame;

    private bool IsLoaded => Match.ShooterControl.CurShooter.BombState == Shooter.State.Ready;

    private Vector3 CursorSpot => Scenes.Find<Cursor>()?.Node.Position ?? Vector3.Zero;

    /// <summary>Opens the scene again and again until the formation that comes on is the one wanted.</summary>
    public void OpenWith(Func<int, bool> isWanted)
    {
        do
        {
            game.Open(DefenceScene.Name);
            Start();
        }
        while (!isWanted(Match.EnemySpawner.CurRound));
    }

    /// <summary>Fires the first shot, which brings the horde on.</summary>
    public void Start()
    {
        game.RunUntil(() => IsLoaded);
        game.Press(_pointer = Grip);
        Steer(new Vector3(0, 0, 20));
        game.Release();
    }

    /// <summary>Shoots until the match ends, and says whether it was won.</summary>
    public bool Play()
    {
        float deadline = Time.Now + MaxMatchSeconds;
        while (!IsOver && Time.Now < deadline) Shoot();
        return Match.Outcome == GameManager.Decision.Win;
    }

    public void Shoot()
    {
        Aim();
        game.Release();
    }

    /// <summary>Holds the cursor on the best spot with a bomb loaded.</summary>
    public void Aim()
    {
        game.Press(_pointer);
        game.RunUntil(() => IsLoaded || IsOver);
        game.Run(Hesitation + (Person is null ? 0 : Hand.ReactionSeconds));
        Vector2 slip = _hand.InCircle() * Sloppiness;
        Steer(BestSpot() + new Vector3(slip.X, 0, slip.Y));
    }

    /// <summary>With the pointer down, moves it until the cursor lies on a spot.</summary>
    public void Steer(Vector3 spot)
    {
        for (int frame = 0; frame < SteeringFrames && !IsOver; frame++)
        {
            Vector3 miss = (spot - CursorSpot).Flat();
            if (miss.Length() < 0.2f) return;

            Vector2 step = new Vector2(miss.X, miss.Z) * PixelsPerUnit;
            float reach = (Person is null ? GameDriver.DragSpeed : Hand.DrawSpeed) * game.FrameSeconds;
            if (step.Length() > reach) step *= reach / step.Length();
            game.Move(_pointer = Vector2.Clamp(_pointer + step, Vector2.Zero, Screen.Size));
        }
    }

    /// <summary>With the pointer down, moves it until the arc passes through a multiplier.</summary>
    public void SteerThrough(Multiplier ring)
    {
        // A shot leaves at 45 degrees, so one point of its arc settles where it lands.
        Vector3 offset = ring.Node.Position - Match.ShooterControl.CurShooter.SpawnPos;
        float level = offset.Z * offset.Z / (offset.Z - offset.Y);
        float range = level + 0.3f * MathF.Sqrt(level * -Physics.Gravity.Y / 2);
        Steer(new Vector3(offset.X * range / offset.Z, 0, range));
    }

    /// <summary>
    /// The thickest knot of walkers, where they will be when the bomb lands. Those near the line count for more.
    /// </summary>
    private Vector3 BestSpot()
    {
        Vector3[] walkers =
        [
            .. Scenes.FindAll<Enemy>().Where(walker => walker.IsAdvancing)
                .Select(walker => walker.Node.Position
                    - (Person is null ? Vector3.UnitZ * walker.MoveSpeed * FlightSeconds(walker.Node.Position.Z) : Vector3.Zero))
                .Where(spot => spot.Z is > DefenceScene.EndLine and < 38),
        ];
        if (Person == Manner.Headlong) return walkers.DefaultIfEmpty(CursorSpot).MinBy(spot => spot.Z);

        Vector3 lastShot = CursorSpot;
        Vector3[] spared = [.. walkers.Where(spot => Vector3.Distance(spot, lastShot) > BlastReach + 1)];
        return spared.DefaultIfEmpty(lastShot).MaxBy(spot =>
            spared.Count(other => Vector3.Distance(spot, other) < BlastReach) * (1 + NearLine / spot.Z));
    }

    private static float FlightSeconds(float range) => 0.4f + MathF.Sqrt(range) * 0.3f;
}
