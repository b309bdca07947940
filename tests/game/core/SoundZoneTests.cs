/*
 * Checks sounds whose level follows the listener's distance or the time gone by. Each test puts
 * components in a bare scene, moves the listener with Visit or lets time run with Wait, then reads
 * the volume or the static ducking value.
 */
namespace Pellumar.Tests.Core;

public class SoundZoneTests
{
    [Fact]
    public void MusicDucksTowardTheMiddleOfAZoneDownToItsFloor()
    {
        using var game = BareStory.With(new Volume_Dom { Detect_range = 10, Min_Audio_Volume = 0.5f });
        GameManager_.BGM_Count = 1;
        // The order matters: 30 lies beyond the range of 10 and expects the 0.2 left by -8, while
        // 10, right on the edge, expects 0.
        foreach (var (x, ducking) in new[] { (0, 0.3), (5, 0.3), (-8, 0.2), (30, 0.2), (10, 0) })
        {
            game.Visit(x);
            Assert.Equal(ducking, Volume_Dom.Audio_Minus, 0.001);
        }
    }

    [Fact]
    public void APlaceSoundsByDistanceAndAWatchRepeatsItself()
    {
        var source = new SoundSource("effects/watch");
        using var game = BareStory.With(new SceneObject { source, new Sound_dom { Type = "Watch", Detect_range = 10, Sound_Volume = 1 } });
        game.Visit(5);
        // Halfway across the range the expected volume is a quarter, not a half.
        Assert.Equal((0.25f, true), (source.Volume, source.IsPlaying));
        game.Visit(10, seconds: 10.2);
        Assert.Equal((0, false), (source.Volume, source.IsPlaying));
        Assert.Equal(3, game.Heard("effects/watch"));
    }

    [Fact]
    public void RainSwellsAndAfterHalfAMinuteDiesAway()
    {
        var (source, rain) = (new SoundSource { Volume = 0 }, new Rain_Sound());
        using var game = BareStory.With(new SceneObject { source, rain });
        GameManager_.audiosource.Volume = 0.3f;
        game.Wait(29);
        // 0.195 is 0.65 of the 0.3 set on the shared source, so the rain's level is measured
        // against that source.
        Assert.Equal(0.195, source.Volume, 0.001);
        game.Wait(3);
        Assert.Equal((0, false), (source.Volume, rain.Enabled));
    }
}
