namespace Ostrune.Playtest;

/// <summary>
/// A person's hand on the pointer: it lands a little off where the eye aimed, and it moves no faster than a hand does.
/// </summary>
public sealed class Hand(GameDriver game, int seed)
{
    /// <summary>How far, in pixels of the 720 by 1280 screen, a tap lands from where it was aimed, at most.</summary>
    public const float Scatter = 12;

    /// <summary>Pixels a second at which a finger draws.</summary>
    public const float DrawSpeed = 800;

    /// <summary>The time from seeing something to the finger moving.</summary>
    public const float ReactionSeconds = 0.25f;

    private readonly Rng _wobble = new(seed);

    /// <summary>Where a tap aimed at a spot lands.</summary>
    public Vector2 Off(Vector2 aim) =>
        Vector2.Clamp(aim + _wobble.InCircle() * Scatter, Vector2.Zero, new Vector2(Screen.Width - 1, Screen.Height - 1));

    public void Tap(Vector2 aim) => game.Tap(Off(aim));

    /// <summary>Presses on the first spot and draws through the others. The world may move meanwhile.</summary>
    public void Draw(IReadOnlyList<Vector3> worldPoints, Func<bool> abandon)
    {
        game.Press(Off(game.OnScreen(worldPoints[0])));
        foreach (Vector3 point in worldPoints.Skip(1))
        {
            if (abandon()) break;

            game.Slide(Off(game.OnScreen(point)), DrawSpeed);
        }

        game.Release();
    }

    /// <summary>A passing choice between 0 and a bound, as a person picks where to look next.</summary>
    public float Whim(float bound) => _wobble.Range(0, bound);

    /// <summary>Waits as long as a person takes to react.</summary>
    public void React() => game.Run(ReactionSeconds);
}
