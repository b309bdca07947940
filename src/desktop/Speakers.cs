using SDL;
using static SDL.SDL3;

namespace Pellumar.Desktop;

/// <summary>Feeds the sound device from a mixer, on a thread of its own.</summary>
public sealed unsafe class Speakers : IDisposable
{
    const int ChunkFrames = 512, ChunksAhead = 4;

    readonly SDL_AudioStream* stream;
    readonly Thread? feeder;
    volatile bool closing;

    /// <param name="silent">Play into a device that only keeps time, as the game would into a real one: for timing the game.</param>
    public Speakers(bool silent = false)
    {
        if (silent) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy"u8);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
        {
            Log.Error("There is no sound device; the game runs silent.");
            return;
        }

        Mixer = new Mixer();
        SDL_ResumeAudioStreamDevice(stream);
        feeder = new Thread(Feed) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        feeder.Start();
    }

    /// <summary>Null when there is no sound device.</summary>
    public Mixer? Mixer { get; }

    public void Dispose()
    {
        closing = true;
        feeder?.Join();
        if (stream is not null) SDL_DestroyAudioStream(stream);
    }

    void Feed()
    {
        const int Samples = ChunkFrames * 2, Bytes = Samples * sizeof(float);
        var chunk = stackalloc float[Samples];
        while (!closing)
        {
            if (SDL_GetAudioStreamQueued(stream) is < 0 or >= ChunksAhead * Bytes)
            {
                Thread.Sleep(3);
                continue;
            }
            Mixer!.Fill(new Span<float>(chunk, Samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, Bytes);
        }
    }
}
