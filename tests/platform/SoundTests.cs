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
        stage.Dispose();
        scratch.Dispose();
    }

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
        source.Volume = 0.5f;
        source.PlayOnce(clip);
        var alone = PeakOver(clip.Seconds);
        for (var i = 0; i < 30; i++) source.PlayOnce(clip);
        Assert.InRange(PeakOver(clip.Seconds), 1.5f * alone, 0.96f);
        Assert.InRange(alone, 0.05f, 0.5f);
        Assert.Equal(0, PeakOver(0.1f));
    }

    [Fact]
    public void StreamedMusicLoopsUntilItsObjectIsDeactivated()
    {
        (source.Clip, source.Loops) = ("themes/video_spot", true);
        source.Play();
        PeakOver(source.Clip.Seconds + 0.5f);
        Assert.True(PeakOver(1) > 0.05f);

        source.Owner.Active = false;
        PeakOver(0.02f);
        Assert.Equal((0, false), (PeakOver(0.1f), source.IsPlaying));
    }
}
