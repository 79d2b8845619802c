using Ostrune.Minigame.Wendrakul;
using Quorvex.Core.Audio;

namespace Ostrune.Content;

/// <summary>The flash and the chime, or the groan, when the crowd passes a gate.</summary>
internal sealed class GateCheer(Stage stage, Particles good, Particles bad) : Component
{
    private const float Volume = 0.55f;

    /// <summary>The node, to be put in the middle of the crowd.</summary>
    public static Node Build(Stage stage)
    {
        Particles good = Burst(0x7FDCFF, Palette.Gold);
        Particles bad = Burst(Palette.Red, 0xFF9A7A);
        return new Node("Gate cheer").With(new GateCheer(stage, good, bad), good, bad);
    }

    protected override void OnStart() => stage.RegisterMultiplyEventListener(Cheer);

    private static Particles Burst(Color ring, Color glints) => new(
        Sparks.Ripple(ring, 8) with { FollowsNode = true },
        Sparks.Motes(glints, 2, 0) with
        {
            Loops = false,
            Burst = 26,
            Speed = (3, 7),
            Size = (0.5f, 1),
            Drag = 2,
            FollowsNode = true,
        })
    {
        PlaysWhenShown = false,
    };

    private void Cheer(EPlayerIncreaseStyle style, int value)
    {
        bool isGood = new Course.Gate(style, value).IsGood;
        (isGood ? good : bad).Play();
        AudioManager.PlaySFX(isGood ? Sounds.GateGood : Sounds.GateBad, Volume);
    }
}
