using Ostrune.Assassin.EnemyInfo;
using Quorvex.Core.Audio;
using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

/// <summary>The hole that a spawner's enemies climb out of: a glowing grave pit for the dead, a hatch for the living.</summary>
internal static class SpawnPit
{
    private const float Floor = 0.05f;

    private static readonly Lazy<Mesh> Grave = new(() => Merge(
        Disc(0.5f, 9).Paint(point => Color.Lerp(0x9BE04A, 0x1B2416, point.Length() * 2.4f)).Glow(0.7f).Up(Floor),
        Torus(0.52f, 0.11f, 9).Rough(0.04f).Flat().Paint(0x3D2E24, 0x6B5240).Up(Floor),
        Rod(new Vector3(0.56f, 0.05f, 0), new Vector3(0.74f, 0.3f, 0.08f), 0.04f, 4).Paint(0xE9E0C6).Around(5))
            .ToMesh("Grave pit"));

    private static readonly Lazy<Mesh> Hatch = new(() => Merge(
        Sheet(0.8f, 0.8f).Paint(0x17121F).Up(Floor),
        Block(1, 0.12f, 0.12f, 0.02f).Paint(0x8A6238).At(0, 0, 0.44f).Around(4),
        Block(0.5f, 0.02f, 0.06f).Paint(0xFFB55A).Glow(0.5f).At(0, Floor, 0.02f).Row(3, 0, 0, 0.13f),
        Block(0.2f, 0.05f, 0.8f, 0.015f).Paint(0xA87A46).At(-0.32f, 0, 0.4f).Row(4, 0.213f).Pitch(-55).At(0, 0.1f, 0.48f))
            .ToMesh("Hatch"));

    private static readonly Clip Rise = new Clip("Rise", 0.5f)
        .Position(Clip.Self, (0, Vector3.Down * 1.6f), (0.5f, Vector3.Zero, Curve.EaseOut))
        .Event(0.01f, _ => AudioManager.PlaySFX(Sounds.Spawn, 0.35f, 1));

    public static Node Build(bool forUndead) => new Node("Pit").With(new MeshRenderer((forUndead ? Grave : Hatch).Value));

    /// <summary>Lets an enemy's figure rise from the ground when it wakes, and returns the enemy's node.</summary>
    public static Node Emerging(Enemy enemy)
    {
        enemy.Node.Add(new Node("Rising")).With(ClipPlayer.Auto(Rise)).Add(enemy._anim!.Node);
        return enemy.Node;
    }
}
