/*
 * Checks the sound pool, the play handles, the clip cache and the mute setting of the static audio
 * manager. Each test boots its own game and drives the manager directly, running game time forward
 * where a sound has to end. The expected numbers rest on a pool of 64 effect sources and a cache
 * of 32 clips.
 */
using Ostrune.Content;
using Quorvex.Core.Audio;

namespace Ostrune.Tests;

public sealed class AudioManagerTests
{
    /// <summary>
    /// Sounds made from this clip last two seconds unless looped, which the timings below rely on.
    /// </summary>
    private static readonly AudioClip TwoSeconds = new("two seconds", 2, 1, _ => { });

    [Fact]
    public void Effects_take_the_sources_in_turn_and_a_full_pool_drops_the_request()
    {
        using var game = TestGame.Booted();
        // Takes SFX_00 and frees it, so the next 65 requests begin at SFX_01. The 64th wraps round
        // to SFX_00, and the 65th finds no free source.
        AudioManager.PlaySFX(TwoSeconds).Stop();

        AudioPlayInfo[] started = [.. Enumerable.Range(0, 65).Select(_ => AudioManager.PlaySFX(TwoSeconds))];

        Assert.Equal("SFX_01", started[0].Source!.Node.Name);
        Assert.Equal("SFX_00", started[63].Source!.Node.Name);
        Assert.Equal(500, started[0].Source!.MaxDistance);
        Assert.False(started[64].IsPlaying);
    }

    [Fact]
    public void A_handle_lasts_as_long_as_its_own_sound_and_a_key_stops_only_its_own()
    {
        using var game = TestGame.Booted();
        object owner = new();
        AudioPlayInfo delayed = AudioManager.PlaySFX(TwoSeconds, delay: 1);
        AudioPlayInfo owned = AudioManager.PlaySFX(owner, TwoSeconds, loop: true);
        AudioPlayInfo looping = AudioManager.PlaySFX(TwoSeconds, loop: true);

        // One second of delay and two of sound end at 3.0, so the handle is still playing at 2.9
        // and finished at 3.1.
        game.Run(2.9f);
        Assert.True(delayed.IsPlaying && owned.IsPlaying);

        AudioManager.StopAudio_TargetKey(owner);
        game.Run(0.2f);
        Assert.Equal((false, false, true), (delayed.IsPlaying, owned.IsPlaying, looping.IsPlaying));

        // The loop still holds one source, so 63 new sounds fill the rest, including the one that
        // the stopped handle had. That handle must not report the newcomer as its own.
        for (int i = 0; i < 63; i++) AudioManager.PlaySFX(TwoSeconds);
        Assert.False(owned.IsPlaying);
    }

    [Fact]
    public void A_full_cache_keeps_the_clips_in_use_and_the_most_used()
    {
        using var game = TestGame.Booted(new GameOptions
        {
            ChangeContent = catalogue =>
            {
                for (int i = 0; i < 64; i++) catalogue.Add($"clip{i}", () => new AudioClip("clip", 1, 1, _ => { }));
            },
        });
        AudioManager.ClearAudio_All();
        AudioManager.PlaySFX("clip0", loop: true);
        for (int i = 0; i < 3; i++) AudioManager.PlaySFX("clip1").Stop();
        // Plays clip2 to clip62 twice each. That leaves clip0 in use though played once, and clip1
        // ahead with three plays.
        for (int i = 0; i < 61 * 2; i++) AudioManager.PlaySFX($"clip{2 + i / 2}").Stop();

        Assert.True(AudioManager.CacheAudio("clip63", preloadData: true));
        Assert.False(AudioManager.CacheAudio("absent", preloadData: false));

        Assert.Equal(32, AudioManager.CachedPaths.Count);
        Assert.Superset(new HashSet<string> { "clip0", "clip1", "clip63" }, AudioManager.CachedPaths.ToHashSet());
    }

    [Fact]
    public void Muted_effects_stay_muted_after_a_restart()
    {
        using var game = TestGame.Booted();
        AudioSource playing = AudioManager.PlaySFX(TwoSeconds).Source!;

        AudioManager.IsMuteSFX = true;
        Assert.True(playing.Mute);

        game.Restart();
        Assert.True(AudioManager.PlaySFX(TwoSeconds).Source!.Mute);
        Assert.False(AudioManager.PlayBGM(TwoSeconds).Source!.Mute);
    }
}
