/*
 * Follows the lights of a story as the sun's level, the player's position or time changes. The sun
 * takes its level from zones or from Light_Manager.Aim_Count, and the moon, buildings and lamps
 * work theirs out from it, so tests change the sun first and wait for it to settle. The shared
 * light field is fresh in each test, as xUnit builds a new instance for each.
 */
namespace Pellumar.Tests.Core;

public class LightTests
{
    readonly Light light = new(radius: 3, intensity: 0.8f);

    [Fact]
    public void TheSunKeepsTheLastZonesLevelAndMoonAndBuildingsFollowIt()
    {
        using var game = BareStory.With(
            BareStory.Zone(10, new Darkness_Effect { Aim_Count = 0.4f }), BareStory.Zone(30, new Whiteness_Effect { Aim_Count = 1.3f }));
        var moon = game.Put(new SceneObject { new Light(5), new Moon_Brain { Sun = GameManager_.Sun } }).Get<Light>();
        game.Put(new Structure_Light { Sun = BareStory.Sun, Light_ = light });
        // 20 lies between the zones and must keep the 0.4 of the zone at 10. The moon shows the
        // sun's distance from 1, so 0.6, 0.6 and 0.3, and the building shows the sun less 0.3.
        foreach (var (x, sun) in new[] { (10, 0.4), (20, 0.4), (30, 1.3) })
        {
            game.Visit(x, seconds: 3);
            Assert.InRange(BareStory.Sun.Intensity, sun - 0.02, sun + 0.001);
            Assert.Equal(Math.Abs(sun - 1), moon.Intensity, 0.02);
            Assert.Equal(sun - 0.3, light.Intensity, 0.02);
        }
    }

    [Fact]
    public void ALampIsDarkByDayAndBurnsWithBlinksByNight()
    {
        using var game = BareStory.With(new Lamp_Off { Lighting = light });
        game.Wait(5);
        Assert.Equal(0, light.Intensity);

        GameManager_.Sun.Get<Light_Manager>().Aim_Count = 0.3f;
        // Lets the sun sink and the lamp come on, so that only blinks are counted as dark frames
        // below.
        game.Wait(5);
        var dark = 0;
        game.Stepped += () => dark += light.Intensity == 0.8f ? 0 : 1;
        game.Wait(60);
        Assert.InRange(dark, 1, 200);
    }

    [Fact]
    public void AMemoryChimesOnlyWhenSheComesBackToIt()
    {
        using var game = BareStory.With(new SceneObject { light, new Remind_Alpha { Sound = "effects/memory" } });
        // Starting near the light is silent, leaving darkens it, and only the return from 3 to -2
        // chimes.
        foreach (var (x, intensity, chimes) in new[] { (1, 0.8, 0), (3, 0, 0), (-2, 0.8, 1) })
        {
            game.Visit(x, seconds: 4);
            Assert.Equal(intensity, light.Intensity, 0.01);
            Assert.Equal(chimes, game.Heard("effects/memory"));
        }
    }

    [Fact]
    public void TreesAndTelevisionsKeepChangingWithinTheirRanges()
    {
        using var game = BareStory.With(new SceneObject { light, new Tv_Light(), new Light_Tree { light_ = light, Speed = 1 } });
        // The light starts at 0.8, above the range checked below, so recording waits until the
        // scripts have taken it over.
        game.Wait(1);
        var seen = new HashSet<(Colour Colour, float Intensity)>();
        game.Stepped += () => seen.Add((light.Colour, light.Intensity));
        game.Wait(10);
        Assert.InRange(seen.DistinctBy(each => each.Colour).Count(), 19, 22);
        Assert.True(seen.DistinctBy(each => each.Intensity).Count() > 2);
        Assert.All(seen, each => Assert.True(each is ({ R: < 0.39f, G: < 0.39f, B: < 0.39f }, >= 0 and <= 0.2f)));
    }
}
