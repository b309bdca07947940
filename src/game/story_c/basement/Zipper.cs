/*
 * Turns the drag of a slider into the opening of a bag. The mouse methods only set flags, and
 * OnFrame does the work: sound, a pending Reset, the opening, then the easing of slider and
 * scales. Zipper_On marks a completed pull and holds until Shut clears it.
 */
namespace Pellumar.StoryC;

/// <summary>The bag's zipper. Let go at the end of its way it opens the bag; anywhere else it slides shut again.</summary>
public sealed class Zipper : Behaviour
{
    public const float RestScale = 0.75f;
    const float Swell = 0.1f, Rate = 13, OpensFrom = 0.98f, SecondsToOpen = 0.8f;

    /// <summary>Asks for the bag to be shut again.</summary>
    public static bool Reset;

    public required Slider scroll_bar;
    public required SceneObject rect_scroll, Bag_upper;
    public required Image bag, Under_Bag, down_zipper;
    public required SoundClip Zipper_sound, Zipper_clear, Appear;

    /// <summary>How much <see cref="rect_scroll"/> swells or shrinks from one sound to the next.</summary>
    public required float Max_Zipper_Sound;

    bool Clicking, Zipper_On, Bag_On, rewarded;
    float Timer, Zipper_Sound_Play_Count, Added_Scale_Count = RestScale;

    public void Mouse_Down() => Clicking = true;

    public void Mouse_Up()
    {
        Clicking = false;
        // The value must exceed 0.98, and a pull on an open zipper is ignored, so Zipper_clear
        // sounds once for each opening.
        if (scroll_bar.Value <= OpensFrom || Zipper_On) return;
        GameManager_.audiosource.PlayOnce(Zipper_clear);
        Zipper_On = true;
    }

    protected override void OnFirstEnabled() => Reset = true;

    protected override void OnFrame()
    {
        if (Clicking) Purr();
        // Shut comes before Open because it clears Zipper_On: a Reset in the same frame as a
        // completed pull wins.
        if (Reset) Shut();
        if (Zipper_On) Open();

        if (!Clicking) scroll_bar.Value = scroll_bar.Value.EaseTo(0, 6);
        var swell = Swell * scroll_bar.Value;
        Bag_upper.Scale = Bag_upper.Scale.EaseTo(Vec2.Both(Clicking ? 1 + swell : 1), Rate);
        // At half way the swell is 0.1 * 0.5 = 0.05, so the target is 0.8; once opened, the target
        // is 0 and the handle vanishes.
        rect_scroll.Scale = rect_scroll.Scale.EaseTo(Vec2.Both(Zipper_On ? 0 : RestScale + swell), Rate);
        down_zipper.Fill = 1 - scroll_bar.Value;
    }

    void Purr()
    {
        // Adds up movement in both directions, measured on the eased scale and not on the slider,
        // and starts again from zero after each sound.
        Zipper_Sound_Play_Count += MathF.Abs(Added_Scale_Count - rect_scroll.Scale.X);
        Added_Scale_Count = rect_scroll.Scale.X;
        if (Zipper_Sound_Play_Count <= Max_Zipper_Sound) return;
        Zipper_Sound_Play_Count = 0;
        GameManager_.Zipper_Sound_Play_count++;
        GameManager_.audiosource.PlayOnce(Zipper_sound);
    }

    void Shut()
    {
        (rect_scroll.Scale, bag.Alpha, Timer) = (Vec2.Both(RestScale), 1, 0);
        // Reset is cleared too, so one request shuts the bag once. The flag rewarded is left
        // alone, so opening the bag again adds no second reward text.
        Under_Bag.Owner.Active = Zipper_On = Bag_On = Reset = false;
    }

    void Open()
    {
        Timer += Clock.Delta;
        // Until 0.8 seconds have passed only the timer runs; after that the lines below run on
        // every frame, which is why sound and reward have their own guards.
        if (Timer < SecondsToOpen) return;
        if (!Bag_On) GameManager_.audiosource.PlayOnce(Appear);
        if (!rewarded) GameManager_.Reward_Text_Array.Add(Language_Set.Player3_Reward_Zipper.Localised());
        Under_Bag.Owner.Active = Bag_On = rewarded = true;
        bag.Alpha = bag.Alpha.EaseTo(0, 4.5f);
    }
}
