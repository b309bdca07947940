namespace Pellumar.StoryC;

/// <summary>Directs the opening: the narration over the held cover, then the fade-in and the tree that drops the note.</summary>
public sealed class Player3_Start_Manager : Behaviour
{
    /// <summary>Seconds from the last tap, or from the skip.</summary>
    const float FadeInAfter = 2.5f, TreeAfter = 4.4f, OpeningOverAfter = 6;

    public required SceneObject Narrative;
    public required Label Narration_Tm_Text;
    public required SoundClip typing;
    public required AnimationMachine Tree_Animator;

    Typewriter? typewriter;
    bool closing;

    protected override void OnCreated()
    {
        Fade_Out.Fade_Stop = Start_Manager.prolog = true;
        GameManager_.Skip_Button = false;
    }

    protected override void OnFrame()
    {
        if (GameManager_.Skip)
        {
            GameManager_.Skip = false;
            Close();
        }

        if (GameManager_.Narration_End) return;
        typewriter ??= new Typewriter(Language_Set.StoryCNarration, Narration_Tm_Text, typing);

        // After a skip it types on unseen, and its first line would bring the skip button back to be counted twice.
        if (typewriter.Step() || closing) Close();
    }

    void Close()
    {
        GameManager_.Skip_Button = Narrative.Active = false;
        if (closing) return;
        closing = true;
        After(OpeningOverAfter, Prolog_End);
        After(FadeInAfter, narration_end);
        After(TreeAfter, Tree_Animation_on);
    }

    static void narration_end() => (GameManager_.Narration_End, Fade_Out.Timer, Fade_Out.Fade_Stop) = (true, 1, false);

    void Tree_Animation_on() => (Tree_Animator.Enabled, Enabled) = (true, false);

    static void Prolog_End() => Start_Manager.prolog = false;
}
