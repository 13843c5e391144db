using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quillfen.Desktop;

/// <summary>
/// Plays the mixer on the default audio device. SDL's own thread draws the samples, so a slow frame does not break the
/// sound up. Without a device the game goes on silently, and its sounds still take their time.
/// </summary>
public sealed unsafe class SdlAudio : IAudioOutput, IDisposable
{
    private const int BlockFrames = 1024;

    private readonly Vector2[] block = new Vector2[BlockFrames];
    private volatile SoundMixer? mixer;
    private HeadlessAudio? silence;
    private SDL_AudioStream* stream;
    private GCHandle self;

    public void Play(SoundMixer mixer, float seconds)
    {
        bool isFirstFrame = this.mixer is null;
        this.mixer = mixer;
        if (isFirstFrame && !TryOpen())
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            silence = new HeadlessAudio();
        }

        silence?.Play(mixer, seconds);
    }

    /// <summary>While paused, the device is silent and sounds stand still.</summary>
    public void SetPaused(bool isPaused)
    {
        if (stream is not null)
            _ = isPaused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (!self.IsAllocated)
            return;

        // This waits for a running callback, after which nothing uses the handle.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        stream = null;
        self.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnSamplesWanted(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        if (GCHandle.FromIntPtr(userData).Target is not SdlAudio { mixer: { } mixer } audio)
            return;

        fixed (Vector2* samples = audio.block)
        {
            for (int left = bytesWanted / sizeof(Vector2); left > 0; left -= BlockFrames)
            {
                int frames = Math.Min(left, BlockFrames);
                mixer.Mix(audio.block.AsSpan(0, frames));
                SDL_PutAudioStreamData(stream, (nint)samples, frames * sizeof(Vector2));
            }
        }
    }

    private bool TryOpen()
    {
        AlsaMessages.Silence();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return false;

        self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = SoundMixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnSamplesWanted, GCHandle.ToIntPtr(self));
        return stream is not null && SDL_ResumeAudioStreamDevice(stream);
    }
}
