namespace Pellumar.Progression;

/// <summary>The watering pop-up for a picture just obtained, and the tree that grows with the number of pictures.</summary>
public sealed class Get_Effect : Behaviour
{
    /// <summary>The tree's stage, from 1, for one to nine pictures.</summary>
    static readonly int[] Stages = [1, 1, 2, 2, 3, 4, 5, 5, 6];

    /// <summary>Requests to open and to close the pop-up.</summary>
    public static bool Effect_on, Effect_off;

    /// <summary>The closing button is offered.</summary>
    public static bool Button_on;
    public static bool Get_Effecting;

    /// <summary>The number of the picture to show next; 0 for none.</summary>
    public static int current_picture;

    /// <summary>The pictures obtained.</summary>
    public static int Total_Point;

    public required AnimationMachine animator;
    public required Image picture;
    public required Sprite tree;

    /// <summary>The nine pictures and the tree's six stages, in order.</summary>
    public required Picture[] sp, tree_sp;
    public required SoundClip Can1, Can2, Whoosh_, Disappearance, Water, Awaking1, Awaking2, Frame_Awak;

    public void Can_Play_1() => Play(Can1);
    public void Can_Play_2() => Play(Can2);
    public void Woosh() => Play(Whoosh_);
    public void Disappear() => Play(Disappearance);
    public void Watering() => Play(Water);
    public void Awaking1_() => Play(Awaking1);
    public void Awaking2_() => Play(Awaking2);
    public void Frame_Awaking() => Play(Frame_Awak);

    public void Button_on_function()
    {
        animator.Set("Start", false);
        Button_on = true;
    }

    public void Close_Window() => animator.Set("Close", false);
    public void Close_blur() => Love_tree_manager.ReturnFromPopUp();

    protected override void OnFirstEnabled() => Get_Effecting = Effect_on = Effect_off = Button_on = false;

    protected override void OnFrame()
    {
        if (!Get_Effecting && Total_Point >= 1 && Total_Point <= Stages.Length) tree.Picture = tree_sp[Stages[Total_Point - 1] - 1];
        if (current_picture >= 1 && current_picture <= sp.Length) picture.Picture = sp[current_picture - 1];
        current_picture = 0;

        if (Effect_on)
        {
            (Get_Effecting, Effect_on) = (true, false);
            animator.Set("Start", true);
        }
        if (Effect_off)
        {
            Get_Effecting = Effect_off = false;
            animator.Set("Close", true);
        }
    }

    static void Play(SoundClip clip) => GameManager_.audiosource.PlayOnce(clip);
}
