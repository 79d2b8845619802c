using Ostrune.Minigame.Wendrakul;
using static Ostrune.Content.Course;

namespace Ostrune.Content;

/// <summary>The runner's stages: one through each place of the realm, each faster and less forgiving than the last.</summary>
internal static class Courses
{
    public static Course[] All { get; } =
    [
        // Gates first, then one mace and one wave. No choice here is fatal.
        new Course(Place.HarvestVillage, speed: 7.5f, zombieHealth: 3)
            .Gates(Plus(4), Plus(9)).Gates(Times(2), Plus(5)).Wave(8).Hazards(Mace(-2.6f)).BendRight()
            .Gates(Plus(10), Times(2)).Wave(14).Gates(Plus(20), Minus(5)).Goal(horde: 22),

        // The first patrol and the first division.
        new Course(Place.BambooPass, speed: 8, zombieHealth: 4)
            .Gates(Times(3), Plus(12)).Hazards(Mace(2.4f)).Gates(Times(2), Minus(4)).Wave(14, offset: -1.5f).BendLeft()
            .Gates(Divide(2), Plus(20)).Hazards(Patrol(-3, 3, speed: 2)).Wave(20, offset: 1.5f).BendRight()
            .Gates(Plus(15), Times(2)).Goal(horde: 34),

        // From here on, the middle of the road is no place to stay; only the first row spares a crowd that has just set out.
        new Course(Place.RiverDocks, speed: 8.5f, zombieHealth: 4)
            .Gates(Plus(10), Minus(2), Times(2)).Hazards(Mace(0)).Gates(Plus(6), Divide(2), Times(3)).Wave(18).BendRight()
            .Hazards(Log(-2.2f, 4.4f)).Gates(Times(2), Minus(15)).Hazards(Log(2.2f, 4.4f)).Wave(26, offset: -1).BendLeft()
            .Gates(Minus(20), Plus(30)).Goal(horde: 44),

        // A slalom.
        new Course(Place.NightMarket, speed: 9, zombieHealth: 5)
            .Gates(Times(4), Minus(3), Plus(14)).Hazards(Log(2, 4.8f)).Hazards(Log(-2, 4.8f)).Gates(Plus(12), Times(2)).BendLeft()
            .Wave(24, offset: 2, width: 4).Gates(Plus(25), Divide(3)).Hazards(Mace(-3.4f), Mace(3.4f))
                .Wave(30, offset: -2, width: 4)
            .BendRight().Gates(Divide(2), Times(2)).Hazards(Mace(-2.5f)).Gates(Plus(20), Minus(30)).Goal(horde: 56),

        // Sums to think about, and sometimes only a lesser evil.
        new Course(Place.SaltMine, speed: 9.5f, zombieHealth: 5)
            .Gates(Plus(9), Plus(3), Times(5)).Gates(Times(3), Plus(25)).Hazards(Patrol(3, -3, speed: 3)).Wave(26).BendRight()
            .Gates(Divide(2), Minus(10)).Gates(Times(3), Plus(40)).Hazards(Log(-2.6f, 3.6f)).BendRight().Wave(40, width: 7)
            .Hazards(Mace(2.8f)).BendLeft().Gates(Minus(40), Plus(35)).Goal(horde: 68),

        // Patrols, one after another.
        new Course(Place.SnowMonastery, speed: 10, zombieHealth: 5)
            .Gates(Plus(16), Plus(4), Times(4)).Hazards(Patrol(-3, 3, speed: 3)).Gates(Minus(8), Times(2))
            .Hazards(Patrol(3, -3, speed: 3.5f)).Wave(30, offset: -1.5f).BendLeft().Gates(Plus(20), Divide(3), Times(2))
            .Hazards(Patrol(-3.4f, 3.4f, speed: 4)).Wave(44, offset: 1.5f).BendRight().Gates(Times(2), Plus(30))
            .Hazards(Log(2.8f, 3.2f)).Gates(Divide(2), Plus(25)).Goal(horde: 80),

        // The better gate has something waiting behind it.
        new Course(Place.EmberFoundry, speed: 10.5f, zombieHealth: 5)
            .Gates(Times(6), Plus(6), Plus(10)).Hazards(Log(-1.6f, 5.6f)).Gates(Plus(10), Divide(2), Times(3))
                .Hazards(Log(2, 4.8f))
            .Wave(36).BendRight().Gates(Minus(12), Divide(3)).Hazards(Mace(-3.6f), Mace(3.6f)).Gates(Plus(40), Times(3))
            .Hazards(Patrol(3, -3, speed: 4.5f)).BendLeft().Wave(50, width: 7).Gates(Plus(60), Minus(50))
                .Hazards(Log(-2.6f, 3.6f))
            .Goal(horde: 96),

        // Everything at once.
        new Course(Place.MoonPalace, speed: 11, zombieHealth: 6)
            .Gates(Plus(12), Plus(4), Times(6)).Hazards(Mace(0.4f), Mace(3.2f)).Gates(Times(3), Minus(10), Plus(20))
                .Wave(34, offset: 2)
            .BendLeft().Hazards(Log(-2.2f, 4.4f)).Hazards(Log(2.2f, 4.4f)).Gates(Divide(2), Minus(12)).Gates(Plus(30), Times(3))
            .BendRight().Hazards(Patrol(-3, 3, speed: 5)).Wave(54, offset: -1, width: 7).Gates(Plus(45), Divide(4)).BendRight()
            .Hazards(Patrol(3, -3, speed: 5)).Gates(Minus(60), Times(2)).Goal(horde: 120),
    ];

    private static Gate Plus(int value) => new(EPlayerIncreaseStyle.Plus, value);

    private static Gate Minus(int value) => new(EPlayerIncreaseStyle.Subtract, value);

    private static Gate Times(int value) => new(EPlayerIncreaseStyle.Multiply, value);

    private static Gate Divide(int value) => new(EPlayerIncreaseStyle.Division, value);

    private static Hazard Mace(float offset) => new(offset);

    private static Hazard Log(float offset, float width) => new(offset, width);

    private static Hazard Patrol(float from, float to, float speed) => new(from, To: to, Speed: speed);
}
