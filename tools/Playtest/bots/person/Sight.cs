using Ostrune.Assassin;
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Assassin.PlayerInfo;

namespace Ostrune.Playtest;

/// <summary>An enemy as its figure shows it: where it stands, which way it looks, whether it has seen the hero.</summary>
/// <param name="Who">Only to tell figures apart from one look to the next.</param>
public sealed record SeenEnemy(Enemy Who, Vector3 At, Vector3 Facing, bool Alarmed, bool Shielded, Vector2 Spot);

/// <summary>A drawn view cone: the fan of triangles that the screen shows, flat on the floor.</summary>
public sealed class Fan(Enemy owner, Vector2 hub, Vector2[] rim)
{
    public Enemy Owner => owner;

    /// <summary>Whether a point of the floor, or any point within a margin of it, lies under the fan.</summary>
    public bool Covers(Vector3 point, float margin = 0)
    {
        var at = new Vector2(point.X, point.Z);
        if (Inside(at)) return true;
        if (margin <= 0) return false;

        for (int i = 0; i < 8; i++)
        {
            float angle = i * MathF.PI / 4;
            if (Inside(at + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * margin)) return true;
        }

        return false;
    }

    private bool Inside(Vector2 point)
    {
        for (int i = 1; i < rim.Length; i++)
        {
            if (InTriangle(point, hub, rim[i - 1], rim[i])) return true;
        }

        return false;
    }

    private static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        float d1 = Cross(p, a, b), d2 = Cross(p, b, c), d3 = Cross(p, c, a);
        bool negative = d1 < 0 || d2 < 0 || d3 < 0, positive = d1 > 0 || d2 > 0 || d3 > 0;
        return !(negative && positive);
    }

    private static float Cross(Vector2 p, Vector2 a, Vector2 b) => ((b.X - a.X) * (p.Y - a.Y)) - ((b.Y - a.Y) * (p.X - a.X));
}

/// <summary>
/// One look at the screen, as a person takes it in: the figures and cones in view, the hero, what lies on the floor and
/// the walls. Nothing here asks the game what it would do; it is only what is drawn.
/// </summary>
public sealed class Sight
{
    /// <summary>The screen below the top bar, where the level shows.</summary>
    public static readonly Rect View = new(0, 0, Screen.Width, Screen.Height - 120);

    private Sight(Player hero, PlayLevel level)
    {
        Camera camera = Camera.Main!;
        Hero = hero.Node.Position;
        HeroSpot = Flat(camera.WorldToScreen(Hero));
        HeroIdle = hero.State == Player.MainState.Idle;
        HeroBusy = hero.State == Player.MainState.Trace || hero.IsAttacking;
        HeroArmed = hero.HasWeapon;
        foreach (Enemy enemy in level.EnemyList.Where(enemy => !enemy.IsDie))
        {
            Vector2 spot = Flat(camera.WorldToScreen(enemy.Node.Position + (Vector3.Up * 0.8f)));
            if (View.Contains(spot))
            {
                Figures.Add(
                    new SeenEnemy(enemy, enemy.Node.Position, enemy.Node.Forward.Flat(), enemy.IsAware, enemy.HasShield, spot));
            }

            if (DrawnFan(enemy) is { } fan) Fans.Add(fan);
        }

        Loot = [.. level.Node.Children
            .Where(node => node.IsActive && (node.Find<DroppedJewel>() is not null || node.Find<BuffItem>() is not null))
            .Select(node => node.Position)
            .Where(point => View.Contains(Flat(camera.WorldToScreen(point))))];
        Weapon = Scenes.Find<DroppedWeapon>() is { Node.IsActive: true } weapon ? weapon.Node.Position : null;
        Goal = level.GoalArea is { Node.IsActive: true } goal ? goal.Node.Position : null;
    }

    public Vector3 Hero { get; }
    public Vector2 HeroSpot { get; }

    /// <summary>Standing, with no path before him.</summary>
    public bool HeroIdle { get; }

    /// <summary>Going for an enemy, or swinging.</summary>
    public bool HeroBusy { get; }

    public bool HeroArmed { get; }
    public List<SeenEnemy> Figures { get; } = [];
    public List<Fan> Fans { get; } = [];
    public List<Vector3> Loot { get; }
    public Vector3? Weapon { get; }
    public Vector3? Goal { get; }

    public static Sight Take(Player hero, PlayLevel level) => new(hero, level);

    /// <summary>Whether any cone but those of the ones excepted covers a point.</summary>
    public bool Watched(Vector3 point, float margin, Enemy? except = null) =>
        Fans.Exists(fan => fan.Owner != except && fan.Covers(point, margin));

    public static bool InView(Vector3 point) => View.Contains(Flat(Camera.Main!.WorldToScreen(point)));

    public static Vector2? Tappable(Vector3 point) =>
        Flat(Camera.Main!.WorldToScreen(point)) is var spot && Reach.Contains(spot) ? spot : null;

    /// <summary>Where a finger can tap without touching the top bar or slipping off an edge.</summary>
    private static readonly Rect Reach = new(30, 30, Screen.Width - 60, Screen.Height - 200);

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    private static Fan? DrawnFan(Enemy enemy)
    {
        if (enemy._fov is not { IsShowing: true, Node.IsActive: true, _render.Mesh: { VertexCount: > 2 } mesh } eyes) return null;

        Matrix4x4 world = eyes.Node.WorldMatrix;
        ReadOnlySpan<Vertex> vertices = mesh.Vertices;
        var rim = new Vector2[vertices.Length / 2];
        for (int i = 0; i < rim.Length; i++)
        {
            Vector3 tip = Vector3.Transform(vertices[(2 * i) + 1].Position, world);
            rim[i] = new Vector2(tip.X, tip.Z);
        }

        Vector3 hub = eyes.Node.Position;
        return new Fan(enemy, new Vector2(hub.X, hub.Z), rim);
    }
}
