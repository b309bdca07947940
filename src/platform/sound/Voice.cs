using NVorbis;

namespace Pellumar.Platform;

/// <summary>One playing of a clip. It is made and stopped on the frame thread; all else happens on the sound thread.</summary>
sealed class Voice(SoundClip clip, Fader fader, float loudness, bool loops) : IDisposable
{
    readonly int cutsAtStart = fader.Cuts;
    volatile bool stopped;
    VorbisReader? stream;
    int position;
    float? gain;

    public SoundClip Clip => clip;
    public bool Loops => loops;

    public void Stop() => stopped = true;

    /// <summary>
    /// Adds its next stretch to a stereo buffer, gliding to its present volume so that nothing clicks. False when it is over.
    /// </summary>
    public bool MixInto(Span<float> output, Span<float> scratch)
    {
        var ending = stopped || fader.Cuts != cutsAtStart;
        var target = ending || fader.Paused ? 0 : fader.Volume * loudness;
        var level = gain ?? target;
        gain = target;
        if (fader.Paused && level == 0) return !ending;

        var (frames, channels) = (output.Length / 2, clip.Channels);
        var read = Read(scratch[..(frames * channels)]) / channels;
        var step = (target - level) / frames;
        for (var frame = 0; frame < read; frame++, level += step)
        {
            output[2 * frame] += scratch[frame * channels] * level;
            output[2 * frame + 1] += scratch[frame * channels + channels - 1] * level;
        }
        return !ending && read == frames;
    }

    public void Dispose() => stream?.Dispose();

    int Read(Span<float> into)
    {
        var filled = 0;
        for (var justRewound = false; filled < into.Length;)
        {
            var read = ReadOn(into[filled..]);
            filled += read;
            if (read == 0 && (!loops || justRewound)) break;
            justRewound = read == 0;
            if (justRewound) Rewind();
        }
        return filled;
    }

    int ReadOn(Span<float> into)
    {
        if (clip.Samples is not { } samples) return (stream ??= new VorbisReader(clip.FilePath)).ReadSamples(into);
        var count = Math.Min(into.Length, samples.Length - position);
        samples.AsSpan(position, count).CopyTo(into);
        position += count;
        return count;
    }

    void Rewind()
    {
        stream?.Dispose();
        (stream, position) = (null, 0);
    }
}
