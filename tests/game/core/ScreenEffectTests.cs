/*
 * Watches how Volume_Access drives the picture's exposure, blur and focus. The tests set static
 * flags such as Light_true, blur or the window states, step the game and read the result from the
 * one PostProcessing object they share with the script. BareStory.With comes first in each test,
 * and the flags are set after it.
 */
namespace Pellumar.Tests.Core;

public class ScreenEffectTests
{
    readonly PostProcessing picture = new() { FocusDistance = 5 };

    [Theory]
    [InlineData(-2, 1, 5)]
    [InlineData(1, 1, 1.75)]
    [InlineData(2, 0.5, 3)]
    public void AFlashStartsBySceneAndDaylightAndEndsAtExactlyNothing(int sceneClass, float sun, double level)
    {
        using var game = BareStory.With(picture, new Volume_Access { Sun = new Light(intensity: sun) });
        (GameManager_.Scene_Count, Volume_Access.Light_true) = (sceneClass, true);
        game.Wait(1);
        // The flash loses 1.5 a second, so level 5 stands at 3.5 after one second. After four it
        // would be at -1, and the check for exactly 0 shows that it stops there.
        Assert.Equal(level - 1.5, picture.Exposure, 0.01);
        game.Wait(3);
        Assert.Equal(0, picture.Exposure);
    }

    [Fact]
    public void AFlashLeftOverFromTheLastSceneFadesOut()
    {
        using var game = BareStory.With(picture);
        GameManager_.color_adjustment = 2;
        // The script joins only after the leftover 2 is set, as if it woke in a new scene. 2 - 1.5
        // leaves 0.5 after one second.
        picture.Owner.Add(new Volume_Access());
        game.Wait(1);
        Assert.Equal(0.5, picture.Exposure, 0.01);
        game.Wait(1);
        Assert.Equal((0, 0), (picture.Exposure, GameManager_.color_adjustment));
    }

    [Fact]
    public void AStoryBlursOnlyWhileAWindowIsOpen()
    {
        using var game = BareStory.With(picture, new Volume_Access());
        GameManager_.Scene_Count = 3;
        // The step from both windows to one matters most: closing the item must not clear the blur
        // while the options are still open.
        foreach (var (options, item) in new[] { (true, false), (false, false), (false, true), (true, true), (true, false), (false, false) })
        {
            (Button_Script.Option_Window, Player3_Popup_manager.Item_Pop_Up) = (options, item);
            game.Step();
            Assert.Equal(options || item, picture.DepthOfField);
        }
    }

    [Fact]
    public void TheGallerySlidesOutOfFocusAndBack()
    {
        using var game = BareStory.With(picture, new Volume_Access { Love_true = true });
        Volume_Access.blur = true;
        game.Wait(1.5);
        Assert.InRange(picture.FocusDistance, 0, 0.1f);
        Volume_Access.blur = false;
        game.Wait(1.5);
        Assert.InRange(picture.FocusDistance, 5, 5.1f);
    }

    [Fact]
    public void ABreathingFocusSwingsBetweenItsBounds()
    {
        using var game = BareStory.With(picture, new Volume_Access { Lens_focusing = true });
        // The first wait brings the focus from 5 down to 1. After that, each 2.95 seconds carry it
        // from one bound to the other.
        foreach (var (seconds, distance) in new[] { (3.33, 1), (2.95, 0.12), (2.95, 1) })
        {
            game.Wait(seconds);
            Assert.Equal(distance, picture.FocusDistance, 0.02);
        }
    }
}
