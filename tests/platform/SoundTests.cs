/*
 * Checks the mixer by pulling samples out of it and measuring them. The constructor puts the
 * source into a one-object scene and steps it once, so that a test can play at once; xUnit builds
 * a new instance for each test.
 */
namespace Pellumar.Tests.Layer;

public sealed class SoundTests : IDisposable
{
    readonly Scratch scratch = new();
    readonly Mixer mixer = new();
    readonly SoundSource source = new();
    readonly Stage stage;

    public SoundTests()
    {
        var game = new GameDefinition { Version = "1", Scenes = [("Only", () => new SceneObject { source })] };
        stage = new Stage(game, new Settings { DataFolder = scratch.Folder }, new RecordingDevice("English"), seed: 1) { Mixer = mixer };
        stage.Step();
    }

    public void Dispose()
    {
        // The stage goes first, because disposing scratch deletes its data folder.
        stage.Dispose();
        scratch.Dispose();
    }

    /// <summary>
    /// Takes whole chunks of 512 stereo frames, rounding the time up. Listening uses the sound up,
    /// so a second call hears what follows.
    /// </summary>
    float PeakOver(float seconds)
    {
        var (chunk, peak) = (new float[1024], 0f);
        for (var i = 0; i < seconds * Mixer.SampleRate / 512; i++)
        {
            mixer.Fill(chunk);
            peak = MathF.Max(peak, chunk.Max(MathF.Abs));
        }
        return peak;
    }

    [Fact]
    public void OneShotsPileUpWithoutClippingAndEnd()
    {
        SoundClip clip = "Music/Unlock";
        // Cancels the mixer's own loudness, so one shot plays at half the file's level.
        source.Volume = 0.5f / Mixer.Loudness;
        source.PlayOnce(clip);
        var alone = PeakOver(clip.Seconds);
        for (var i = 0; i < 30; i++) source.PlayOnce(clip);
        // Thirty shots of at least 0.05 would add up to 1.5 or more, so staying under 0.96 shows
        // that the mixer holds the sum down.
        Assert.InRange(PeakOver(clip.Seconds), 1.5f * alone, 0.96f);
        Assert.InRange(alone, 0.05f, 0.5f);
        Assert.Equal(0, PeakOver(0.1f));
    }

    /// <summary>A looping clip plays on from its last sample into its first, whether it is kept whole or streamed.</summary>
    [Theory]
    [InlineData("effects/engine_idle")]
    [InlineData("effects/birds")]
    public void LoopsPlayOnWithoutDroppingOrRepeatingASample(string name)
    {
        SoundClip clip = name;
        using var reader = new NVorbis.VorbisReader(clip.FilePath);
        var file = new float[reader.TotalSamples];
        // One float per sample position means the file is mono; the mixer's output has two per
        // frame.
        Assert.Equal(file.Length, reader.ReadSamples(file, 0, file.Length));
        (source.Clip, source.Loops, source.Volume) = (clip, true, 0.5f);
        source.Play();

        var heard = new float[2 * (file.Length * 2 + 4096)];
        mixer.Fill(heard);
        // 2048 frames on either side of the first return to the start.
        var seam = Enumerable.Range(file.Length - 2048, 4096);
        var gain = 0.5f * Mixer.Loudness;
        Assert.All(seam, frame => Assert.Equal(gain * file[frame % file.Length], heard[2 * frame], 1e-6f));
        Assert.All(seam, frame => Assert.Equal(heard[2 * frame], heard[2 * frame + 1]));
        // The last frame of the second pass, where an error repeated on each loop would show.
        Assert.Equal(gain * file[^1], heard[2 * (2 * file.Length - 1)], 1e-6f);
    }

    [Fact]
    public void StreamedMusicLoopsUntilItsObjectIsDeactivated()
    {
        (source.Clip, source.Loops) = ("themes/video_spot", true);
        source.Play();
        // Listens past the clip's end and drops the result; sound after that can only come from a
        // loop.
        PeakOver(source.Clip.Seconds + 0.5f);
        Assert.True(PeakOver(1) > 0.05f);

        source.Owner.Active = false;
        // Allows a brief tail before silence is demanded.
        PeakOver(0.02f);
        Assert.Equal((0, false), (PeakOver(0.1f), source.IsPlaying));
    }
}
