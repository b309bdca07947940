/*
 * Keeps one clip per name and opens its Ogg file only when its length, channels or samples are
 * first needed. Load hands a new clip to the mixer, whose background task asks for Samples; that
 * reads the header first and decodes only clips of at most six seconds. Both results are lazy, so
 * threads asking together share one decode.
 */
using System.Collections.Concurrent;
using NVorbis;

namespace Pellumar.Platform;

/// <summary>An Ogg file under assets/sound. Its path without the extension converts to one: <c>SoundClip pop = "effects/pop"</c>.</summary>
public sealed class SoundClip
{
    /// <summary>Longer clips are decoded as they play.</summary>
    const float LongestKeptSeconds = 6;

    static readonly ConcurrentDictionary<string, SoundClip> Known = new();

    readonly Lazy<(float Seconds, int Channels)> header;
    readonly Lazy<float[]> samples;

    internal SoundClip(string name, string path)
    {
        (Name, FilePath) = (name, path);
        // Lazy keeps a failure too, so a bad file throws again at each later use.
        header = new(() =>
        {
            using var reader = new VorbisReader(path);
            return reader is { SampleRate: Mixer.SampleRate, Channels: 1 or 2 }
                ? ((float)reader.TotalTime.TotalSeconds, reader.Channels)
                : throw new FormatException($"Sound \"{name}\" is not mono or stereo at {Mixer.SampleRate} Hz.");
        });
        samples = new(() =>
        {
            using var reader = new VorbisReader(path);
            // TotalSamples counts per channel: one second of stereo takes 44100 * 2 = 88200
            // interleaved floats.
            var all = new float[reader.TotalSamples * reader.Channels];
            reader.ReadSamples(all, 0, all.Length);
            return all;
        });
    }

    public string Name { get; }
    public float Seconds => header.Value.Seconds;

    internal string FilePath { get; }
    internal int Channels => header.Value.Channels;

    /// <summary>The whole of a short clip; null for one that is streamed.</summary>
    internal float[]? Samples => Seconds <= LongestKeptSeconds ? samples.Value : null;

    public static SoundClip Load(string name) => Known.GetOrAdd(name, static name =>
    {
        var clip = new SoundClip(name, AssetFolder.Existing("sound", name, ".ogg"));
        // Without a stage or mixer, decoding waits for the first use of Samples.
        Stage.CurrentOrNone?.Mixer?.Prepare(clip);
        return clip;
    });

    public override string ToString() => Name;

    public static implicit operator SoundClip(string name) => Load(name);
}
