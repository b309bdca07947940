namespace Pellumar.Core;

/// <summary>Types an opening's narration into a label, a character a frame. A tap anywhere goes on to the next line at once.</summary>
public sealed class Typewriter(IReadOnlyList<string[]> lines, Label Narration_Tm_Text, SoundClip typing)
{
    const float SpinnerSeconds = 0.5f, LeadInSeconds = 2;
    const int CharactersToATick = 10;
    const string Blank = "          ";

    string Narration_Text = "";
    float Narration_Timer;
    int Count, typing_sound_count;

    /// <summary>The line that is showing, from 0; the number of lines once the last has been tapped away.</summary>
    public int Narration_Select { get; private set; }

    /// <summary>One frame of the narration. True in every frame after the last line has been tapped away.</summary>
    public bool Step()
    {
        Narration_Timer += Clock.Delta;
        if (Narration_Timer >= SpinnerSeconds) Fade_Out.Loading_Bar_Open = false;
        if (Narration_Timer <= LeadInSeconds) return false;

        if (Count < Narration_Text.Length) TypeCharacter();
        if (Pointer.Released && Narration_Select < lines.Count)
        {
            (Count, Narration_Background_Ui.Narration_tip_timer) = (0, 0);
            Narration_Select++;
            GameManager_.Vibrate(15);
        }

        var over = Narration_Select == lines.Count;
        if (Narration_Select == 0) GameManager_.Skip_Button = true;
        Narration_Text = over ? Blank : lines[Narration_Select].Localised();
        return over;
    }

    void TypeCharacter()
    {
        if (typing_sound_count == CharactersToATick)
        {
            GameManager_.audiosource.PlayOnce(typing);
            typing_sound_count = 0;
        }
        typing_sound_count++;
        Narration_Tm_Text.Text = Narration_Text[..++Count];
    }
}
