namespace Pellumar.Playtest;

/// <summary>What a player does in the gallery. Pictures are numbered 1 to 9, row by row.</summary>
public static class GallerySteps
{
    public static void TapPicture(this Playthrough game, int number) =>
        game.ClickWorld(game.Find(GalleryPicture.All[number - 1].Key).Position);

    /// <summary>Buys or claims a picture, watches the watering and hangs the picture up.</summary>
    public static void ObtainPicture(this Playthrough game, int number)
    {
        game.TapPicture(number);
        game.Until($"picture {number} to be offered for hanging", () => Get_Effect.Button_on);
        game.Wait(0.5);
        game.Shot($"picture-{number}-obtained");
        game.Click("Hang picture");
        game.Until("the watering pop-up to close", () => !Volume_Access.blur);
        game.Wait(1);
        game.Shot($"picture-{number}-hung");
    }

    /// <summary>Stands an owned picture on the easel and puts it back.</summary>
    public static void ViewPicture(this Playthrough game, int number)
    {
        game.TapPicture(number);
        game.Until($"picture {number} to stand on the easel", () => Display_Picture.Display_Close_button_on);
        game.Shot($"picture-{number}-on-the-easel");
        game.ClickAt(Screen.Centre);
        game.Until("the easel to go", () => !Display_Picture.Display_Animation_On);
    }
}
