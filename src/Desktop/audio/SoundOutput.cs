/*
 * Plays the mixer's sound through an SDL audio stream that pulls samples by callback. Connect
 * opens the stream and attaches the mixer; from then on SDL calls OnSamplesWanted, which finds
 * this object through a handle and has Supply mix blocks into the stream. A pause of the run
 * pauses the device too, and Dispose undoes the opening.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ostrune.Desktop;

/// <summary>
/// Feeds a run's mixer to the machine's sound device. The device asks from its own thread, so a slow frame never interrupts
/// the music. Without a device nothing is attached and the game is silent.
/// </summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int BlockFrames = 512;

    private readonly float[] _block = new float[BlockFrames * AudioMixer.Channels];
    private GCHandle<SoundOutput> _self;
    private SDL_AudioStream* _stream;
    private AudioMixer? _mixer;

    public void Connect(Runtime runtime)
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BlockFrames}");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return;

        _self = new GCHandle<SoundOutput>(this);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioClip.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnSamplesWanted, GCHandle<SoundOutput>.ToIntPtr(_self));
        if (_stream is null) return;

        // The stream opens paused, so no callback asks Supply for sound before the mixer is set;
        // the SetPaused(false) below starts it.
        _mixer = AudioMixer.Attach(runtime);
        runtime.PauseChanged += SetPaused;
        SetPaused(false);
    }

    public void Dispose()
    {
        if (!_self.IsAllocated) return;

        // The stream goes before the handle, since a callback still running would look up a freed
        // one.
        if (_stream is not null) SDL_DestroyAudioStream(_stream);
        _stream = null;
        _self.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnSamplesWanted(nint self, SDL_AudioStream* stream, int bytesWanted, int bytesInAll) =>
        GCHandle<SoundOutput>.FromIntPtr(self).Target.Supply(bytesWanted);

    private void SetPaused(bool paused)
    {
        if (paused) SDL_PauseAudioStreamDevice(_stream);
        else SDL_ResumeAudioStreamDevice(_stream);
    }

    /// <summary>
    /// Rounds the request up to whole blocks: one byte more than a block yields two, and the
    /// surplus waits in the stream. Zero yields none.
    /// </summary>
    private void Supply(int bytesWanted)
    {
        int blockBytes = _block.Length * sizeof(float);
        for (int supplied = 0; supplied < bytesWanted; supplied += blockBytes)
        {
            _mixer!.Mix(_block);
            fixed (float* samples = _block) SDL_PutAudioStreamData(_stream, (nint)samples, blockBytes);
        }
    }
}
