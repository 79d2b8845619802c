namespace Ostrune;

/// <summary>The game's layers.</summary>
public static class Layers
{
    public static readonly Layer Default = new(0);

    /// <summary>Display models, drawn only by a camera of their own.</summary>
    public static readonly Layer Display = new(1);

    public static readonly Layer Ground = new(2);

    /// <summary>Stops feet, eyes and shots.</summary>
    public static readonly Layer Obstacle = new(3);

    /// <summary>Water and low things: stops feet only.</summary>
    public static readonly Layer LowObstacle = new(4);

    public static readonly Layer Player = new(6);
    public static readonly Layer Enemy = new(7);
    public static readonly Layer Item = new(8);

    /// <summary>The hero's reach and noise volumes.</summary>
    public static readonly Layer Sensor = new(9);

    public static readonly Layer Projectile = new(10);

    /// <summary>The generous volume around an enemy that a tap picks it by.</summary>
    public static readonly Layer TraceTarget = new(11);

    /// <summary>Drawn by no camera.</summary>
    public static readonly Layer Invisible = new(12);

    public static readonly Layer Grid = new(14);
    public static readonly Layer TutorialArea = new(15);
    public static readonly Layer TutorialnaccessibleArea = new(16);
    public static readonly Layer Minigame_Player = new(20);
    public static readonly Layer Minigame_Enemy = new(21);
    public static readonly Layer Minigame_Missile = new(22);
    public static readonly Layer Minigame_Obstracles = new(23);

    public static string NameOf(Layer layer) =>
        typeof(Layers).GetFields().FirstOrDefault(field => layer.Equals(field.GetValue(null)))?.Name ?? "";

    public static Layer Named(string name) =>
        typeof(Layers).GetField(name)?.GetValue(null) as Layer? ?? throw new ArgumentException($"No layer is named {name}.");

    /// <summary>Who meets whom. Layers that only casts ask for meet nothing, and the path grid's cells only eyes.</summary>
    public static LayerTable CreateTable() => new LayerTable()
        .Separate(TraceTarget | TutorialArea | TutorialnaccessibleArea | Display, LayerMask.All)
        .Separate(Grid, ~Sensor)
        .Separate(Sensor, Sensor | Item | Projectile | Ground | Obstacle | LowObstacle)
        .Separate(Projectile, Projectile | Item | Ground | LowObstacle)
        .Separate(Player | Enemy, Ground)
        .Separate(Item, Enemy)
        .Separate(Minigame_Missile, Minigame_Missile | Minigame_Player);
}
