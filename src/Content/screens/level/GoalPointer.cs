using Ostrune.Assassin;

namespace Ostrune.Content;

/// <summary>
/// Once the goal is all that is left, a flag hangs over it and points down at it; while it is out of sight, the flag waits
/// at the edge of the play area nearest to it and points the way.
/// </summary>
internal sealed class GoalPointer(Node arrow, CanvasGroup look) : Component
{
    /// <summary>How far the flag keeps from the edges of the play area.</summary>
    private const float Edge = 64;

    /// <summary>How far over or beside the goal the flag stands while the goal is in sight.</summary>
    private const float Over = 110;

    /// <summary>How far from the flag's middle the arrow stands.</summary>
    private const float ArrowReach = 46;

    protected override void OnBeforeDraw()
    {
        if (Camera.Main is not { } camera || GameManager.PlayLevel?.GoalArea is not { } goal) return;

        // While a tutorial leads the way with its own hand and hints, the flag keeps out of them.
        look.Alpha = GameManager.PlayLevel.Tutorial is { IsActivated: true } ? 0 : 1;

        Vector2 at = camera.WorldToScreen(goal.Node.Position).AsVector2();
        (Vector2 place, Vector2 toward) = Aim(at, new Rect(Edge, Edge, Screen.Width - (2 * Edge), TopBar.Line - (2 * Edge)));
        float bob = 8 * MathF.Sin(Time.RealNow * 5);
        Node.Rect.Offset = place - (toward * bob);
        arrow.Rect.Offset = toward * ArrowReach;
        arrow.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(toward.Y, toward.X) + (MathF.PI / 2));
    }

    /// <summary>Where the flag stands for a goal at a point of the screen, and which way its arrow points.</summary>
    internal static (Vector2 Place, Vector2 Toward) Aim(Vector2 goal, Rect area)
    {
        Vector2 over = goal + new Vector2(0, Over);
        if (area.Contains(over)) return (over, -Vector2.UnitY);

        // With no room above, the flag stands beside the goal on the side of the screen's middle: beneath it, it would
        // hide the way up to the goal and whoever guards it there.
        float side = goal.X <= area.Centre.X ? 1 : -1;
        if (area.Contains(goal)) return (goal + new Vector2(side * Over, 0), new Vector2(-side, 0));

        Vector2 middle = area.Centre;
        Vector2 away = goal - middle;
        Vector2 half = area.Size / 2;
        float share = MathF.Min(half.X / MathF.Max(MathF.Abs(away.X), 1e-3f), half.Y / MathF.Max(MathF.Abs(away.Y), 1e-3f));
        return (middle + (away * MathF.Min(share, 1)), Vector2.Normalize(away));
    }
}
