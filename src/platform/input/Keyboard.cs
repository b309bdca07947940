namespace Pellumar.Platform;

/// <summary>Letter keys, by their capital. They reach the game only with the developer setting on.</summary>
public static class Keyboard
{
    public static bool Held(char key) => App.Settings.Developer && Stage.Current.Input.IsKeyHeld(key);
    public static bool Pressed(char key) => App.Settings.Developer && Stage.Current.Input.WasKeyPressed(key);
}
