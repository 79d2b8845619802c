/*
 * Listens to the game by asking which audio sources are playing and which clip each holds, and
 * counts vibrations through the silent motor. Music is followed by running the clock for the
 * length of each piece.
 */
using Ostrune.Assassin;
using Ostrune.Common;
using Ostrune.Content;
using Quorvex.Core.Audio;

namespace Ostrune.Tests;

public sealed class GameSoundTests
{
    [Fact]
    public void The_lobby_list_goes_round_and_can_be_asked_for_again_or_stopped_in_any_piece()
    {
        using var game = TestGame.Booted();
        AudioSource music = Scenes.FindAll<AudioSource>().Single(source => source.Node.Name == "BGM");
        AudioHelper.PlayBGM(AudioHelper.BGMType.Lobby);
        game.Run(Music.LanternRoad.Length + 1);

        // The first piece ended a second ago. Asking again for the list that is already playing
        // must not restart it.
        AudioHelper.PlayBGM(AudioHelper.BGMType.Lobby);
        Assert.Same(Music.MoonOverTerraces, music.Clip);

        // Still one second into the second piece, a run of its full length ends one second into
        // the first again, which proves the list wraps.
        game.Run(Music.MoonOverTerraces.Length);
        Assert.Same(Music.LanternRoad, music.Clip);

        AudioHelper.PlayBGM(AudioHelper.BGMType.Ingame);
        game.Run(Music.QuietBlade.Length + 1);
        Assert.True(music.IsPlaying && music.Clip == Music.QuietBlade);

        AudioHelper.StopBGM();
        game.Run(1);
        Assert.False(AudioManager.IsPlayingBGM);
    }

    [Fact]
    public void Takes_never_repeat_and_all_are_heard()
    {
        using var game = TestGame.Booted();
        Sounds.WeaponPool().Spawn();

        Check(AudioPool.PlaySlash, Sounds.Slashes);
        Check(AudioPool.PlaySwing, Sounds.Swings);
        Check(Sounds.WardFx().Play, Sounds.Wards);
        Check(Sounds.Fx(Sounds.Bites).Play, Sounds.Bites);

        static void Check(Action play, IReadOnlyList<AudioClip> takes)
        {
            List<AudioClip> heard = [];
            for (int i = 0; i < 40; i++)
            {
                // Silencing the previous take leaves exactly one playing source, which Single
                // below depends on.
                AudioManager.StopAudio_All();
                play();
                heard.Add(Scenes.FindAll<AudioSource>().Single(source => source.IsPlaying).Clip!);
            }

            Assert.Equal(takes.ToHashSet(), heard.ToHashSet());
            // Zipping the list with itself shifted by one pairs each take with its successor, so
            // A, B, B would give (A, B) and (B, B) and fail.
            Assert.DoesNotContain(heard.Zip(heard.Skip(1)), pair => pair.First == pair.Second);
        }
    }

    [Fact]
    public void The_hero_cries_out_when_hurt_and_cries_his_last_at_the_blow_that_kills_him()
    {
        using TestGame game = TestGame.InLevel(Fixtures.OneSleepingZombie);
        game.Hero.TakeDamage(null, 1);
        Assert.Contains(Heard(), Sounds.HeroHurts.Contains);
        Assert.DoesNotContain(Sounds.HeroDeath, Heard());

        // The first cry may still be sounding, and would be mistaken for a hurt cry at the fatal
        // blow.
        AudioManager.StopAudio_All();
        game.Hero.TakeDamage(null, 1e6f);
        Assert.Contains(Sounds.HeroDeath, Heard());
        Assert.DoesNotContain(Heard(), Sounds.HeroHurts.Contains);

        static AudioClip[] Heard() =>
            [.. Scenes.FindAll<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Clip!)];
    }

    [Fact]
    public void Vibrations_are_spaced_out_and_obey_the_setting()
    {
        using var game = TestGame.Booted();
        var motor = (SilentVibration)Services.Vibration;
        UserData.Settings.Vibration = true;

        // The calls run in order. The first buzzes, the one 0.2 seconds later is swallowed, and
        // the third, 0.4 seconds after the first, buzzes again.
        int[] counts = [BuzzAfter(1), BuzzAfter(0.2f), BuzzAfter(0.2f)];
        UserData.Settings.Vibration = false;

        Assert.Equal([1, 1, 2], counts);
        Assert.Equal(2, BuzzAfter(1));

        int BuzzAfter(float seconds)
        {
            game.Run(seconds);
            HapticUtil.Haptic(HapticType.LightImpact);
            return motor.Count;
        }
    }
}
