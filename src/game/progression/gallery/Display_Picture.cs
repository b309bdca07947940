/*
 * Shows the easel pop-up in steps that are linked by static flags. Showing fills it in and starts
 * the animation, Display_close_button_appear arms the closing click, and Display_picture_end lets
 * OnFrame bring the status panel back. Display_Animation_On stays set until that last step, and
 * meanwhile Mouse_Button shows no touch marker.
 */
namespace Pellumar.Progression;

/// <summary>The pop-up that stands an owned picture on an easel beside its texts. A click anywhere closes it once it has opened.</summary>
public sealed class Display_Picture : Behaviour
{
    public static bool Display_Picture_Close, Display_Animation_On, Display_Close_button_on;

    public required Image image;
    public required AnimationMachine animator;
    public required Label Title_text, Material_text, Contents_text, Effect_text;

    /// <summary>The nine pictures in number order.</summary>
    public required Picture[] sp;
    public required SoundClip Appear_Esel, Drop_Frame_Sound, Drop_Frame_Sound2, Tip_Sound;

    public void Showing(int type, string title, string material, string contents, string effect)
    {
        // Numbers count from 1 and the array from 0, so picture 9 is sp[8]; a number out of range
        // leaves the former picture standing.
        if (type >= 1 && type <= sp.Length) image.Picture = sp[type - 1];
        (Title_text.Text, Material_text.Text, Contents_text.Text, Effect_text.Text) = (title, material, contents, effect);
        Display_Animation_On = true;
        animator.Set("Start", true);
    }

    public void Sound_Appear_Esel() => GameManager_.audiosource.PlayOnce(Appear_Esel);

    public void Drop_Frame()
    {
        GameManager_.audiosource.PlayOnce(Drop_Frame_Sound);
        GameManager_.audiosource.PlayOnce(Drop_Frame_Sound2);
    }

    public void Tip() => GameManager_.audiosource.PlayOnce(Tip_Sound);
    public void Display_close_button_appear() => Display_Close_button_on = true;
    public void Display_picture_end() => Display_Picture_Close = true;

    /// <summary>
    /// Static flags outlive the scene, and a Display_Animation_On left set would keep the touch
    /// marker hidden.
    /// </summary>
    protected override void OnFirstEnabled() => Display_Picture_Close = Display_Animation_On = false;

    protected override void OnFrame()
    {
        // The click only asks for the closing animation, and disarming it keeps further clicks
        // from asking again.
        if (Display_Close_button_on && Pointer.Released)
        {
            animator.Set("Start", false);
            Display_Close_button_on = false;
        }
        if (!Display_Picture_Close) return;
        Love_tree_manager.ReturnFromPopUp();
        Display_Animation_On = Display_Picture_Close = false;
    }
}
