namespace Pellumar.Core;

/// <summary>The control that skips a narration. It wears a padlock until its story has been cleared once.</summary>
public sealed class Skip_Button : Behaviour
{
    public static readonly Vec2 ShownScale = new(0.8968955f, 1);

    public required SoundClip Skipping;
    public required Label Text;
    public required SceneObject Lock;

    static bool StoryCleared => "true" == GameManager_.Scene_Count switch
    {
        1 => GameManager_.Player1_Clear,
        2 => GameManager_.Player2_Clear,
        3 => GameManager_.Player3_Clear,
        4 => GameManager_.Player4_Clear,
        _ => "false",
    };

    public void Mouse_Click()
    {
        // It can still be hit while it shrinks away, and a second count could jump the achievement for exactly five skips.
        if (!StoryCleared || GameManager_.Scene_Count == 4 || !GameManager_.Skip_Button) return;
        GameManager_.audiosource.PlayOnce(Skipping);
        GameManager_.Vibrate(15);
        (GameManager_.Skip, GameManager_.Skip_Button) = (true, false);
        GameManager_.Skip_Count++;
    }

    protected override void OnFirstEnabled() => Owner.Scale = Vec2.Zero;

    protected override void OnFrame()
    {
        if (StoryCleared) Lock.Active = false;
        Text.Text = Language_Set.Skip.Localised();
        Owner.Scale = Owner.Scale.EaseTo(GameManager_.Skip_Button ? ShownScale : Vec2.Zero, 10);
    }
}
