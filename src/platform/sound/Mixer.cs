using System.Collections.Concurrent;

namespace Pellumar.Platform;

/// <summary>Sums the playing voices into stereo for a sound device, which calls <see cref="Fill"/> from a thread of its own.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>
    /// What the sum is raised by before the limiter. The sources' own volumes put music at a quarter and effects at
    /// under a third of full scale at the default setting, which left the game quiet beside everything else a player hears.
    /// </summary>
    public const float Loudness = 2;

    const int MostVoices = 48;
    const float Ceiling = 0.95f;

    /// <summary>How much of its gain the limiter wins back with each sample: all of it in about half a second.</summary>
    const float Recovery = 2f / SampleRate;

    readonly ConcurrentQueue<Voice> arriving = new();
    readonly List<Voice> voices = [];
    Task decoding = Task.CompletedTask;
    float[] scratch = [];
    float limiter = 1;

    /// <summary>Writes interleaved left and right samples.</summary>
    public void Fill(Span<float> output)
    {
        while (arriving.TryDequeue(out var voice))
            if (voices.Count < MostVoices || voice.Loops) voices.Add(voice);
        if (scratch.Length < output.Length) scratch = new float[output.Length];

        output.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (Play(voices[i], output)) continue;
            voices[i].Dispose();
            voices.RemoveAt(i);
        }
        Limit(output);
    }

    internal Voice Start(Voice voice)
    {
        arriving.Enqueue(voice);
        return voice;
    }

    /// <summary>Decodes an effect ahead of its first use, one after another in the background.</summary>
    internal void Prepare(SoundClip clip) => decoding = decoding.ContinueWith(_ => clip.Samples, TaskScheduler.Default);

    bool Play(Voice voice, Span<float> output)
    {
        try { return voice.MixInto(output, scratch); }
        catch (Exception error)
        {
            // The decoder throws all kinds on a damaged file, and on this thread any of them would end the process.
            Log.Error($"Cannot play \"{voice.Clip}\": {error.Message}");
            return false;
        }
    }

    void Limit(Span<float> output)
    {
        for (var i = 0; i < output.Length; i += 2)
        {
            var peak = Loudness * MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1]));
            limiter = MathF.Min(MathF.Min(1, limiter + Recovery), Ceiling / peak);
            output[i] *= Loudness * limiter;
            output[i + 1] *= Loudness * limiter;
        }
    }
}
