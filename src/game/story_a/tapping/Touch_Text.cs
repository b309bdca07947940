/*
 * Takes a tap in OnTriggerEntered, has Answer turn Type into a Reply, and spends that Reply on the
 * popup, the sound, the hearts and the ceremony line. The cat, the muffler and the snowman have
 * methods that also change state before they reply. The muffler links two objects through
 * GameManager_: one raises Muffler, the other reads it and raises Muffler_Wear, and
 * Transformation_sprite watches both to change the pictures.
 */
namespace Pellumar.StoryA;

/// <summary>Something in the dream that answers a tap with a line, and perhaps with a sound, hearts or a memory for the ceremony.</summary>
public sealed class Touch_Text : Behaviour
{
    /// <summary>The taps on the cat that she can stand before she sneezes.</summary>
    const int HarmlessStrokes = 3;

    static readonly string[][] Greetings =
        [Language_Set.Player2_Hello_1, Language_Set.Player2_Hello_2, Language_Set.Player2_Hello_3, Language_Set.Player2_Hello_4];

    public required string Type;
    public SoundClip? Sound1, Sound2, Sound3, Sound4;

    /// <summary>Each thing gives its hearts and its reward line once a visit.</summary>
    bool Giving_Heart, Reward;
    int strokes;

    /// <summary>
    /// Text_Popup is the lock between taps: OnTriggerEntered fills it, so no object of this class
    /// answers again until it reads "Null" once more.
    /// </summary>
    static bool MayAnswer => Achi_Ui.Text_Popup == "Null" && Achi_Ui.Achi_Popup == "Null" && Achi_Ui.Appear_Ok && !Start_Manager.prolog;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag != "Mouse" || !MayAnswer) return;
        GameManager_.Vibrate(15);
        if (Answer() is not { } answer) return;

        Achi_Ui.Text_Popup = answer.Text.Localised();
        GameManager_.audiosource.PlayOnce(answer.Sound);
        if (answer.Hearts > 0 && !Giving_Heart)
        {
            AskForHearts(answer.Hearts);
            Giving_Heart = true;
        }
        if (answer.RewardLine is { } line) RememberOnce(line);
    }

    /// <summary>
    /// A Type that matches no case gives null, which ends the tap without a line or a sound. The
    /// cat uses all four sounds, the Tv Sound1 and Sound3.
    /// </summary>
    Reply? Answer() => Type switch
    {
        "Uniform" => new(Language_Set.Player2_Uniform),
        "Snack" => new(Language_Set.Player2_Snack),
        "Classroom" => new(Language_Set.Player2_Classroom),
        "Teacher" => new(Language_Set.Player2_Teaching),
        "Puff" => new(Language_Set.Player2_Puff),
        "My_room" => new(Language_Set.Player2_My_Room),
        "Middle_school" => new(Language_Set.Player2_Middle_School),
        "Middle_school_graduation" => new(Language_Set.Player2_Middle_School_Graduation),
        "Elementary_school_graduation" => new(Language_Set.Player2_Elementary_School_Graduation),
        "Studying" => new(Language_Set.Player2_Studying),
        "Anxious" => new(Language_Set.Player2_Anxious),
        "Whispering" => new(Language_Set.Player2_Whispering, Sound1),
        "Whistling" => new(Language_Set.Player2_Whistling, Sound1),
        "Tv" => Chance.Pick<Reply>([new(Language_Set.Player2_Tv1, Sound1), new(Language_Set.Player2_Tv2, Sound3)]),
        "Graduation_cong" => new(Language_Set.Player2_Graduation_Congratulation, Sound1, Hearts: 1),
        "Piano" => new(Language_Set.Player2_Piano, Hearts: 1, RewardLine: Language_Set.Player2_Street_Music),
        "Dog" => new(Language_Set.Player2_Dog, Sound1, Hearts: 1, RewardLine: Language_Set.Player2_dog_Snack),
        "Hello" => new(Chance.Pick(Greetings), Hearts: 1),
        "Cat" => StrokeCat(),
        "Muffler" => PickUpMuffler(),
        "SnowMan" => WrapSnowman(),
        _ => null,
    };

    Reply StrokeCat()
    {
        // The old count is compared, so the first three strokes see 0, 1 and 2, and the fourth
        // sees 3. The count then moves past 3, so this runs once.
        if (strokes++ == HarmlessStrokes)
        {
            RememberOnce(Language_Set.Player2_Cat_Allergy);
            // These two hearts survive the return to OnTriggerEntered, which would ask for one:
            // the first stroke has already set Giving_Heart, so the single slot is not written
            // over.
            AskForHearts(2);
        }
        GameManager_.Cat_Touch++;
        Reply[] meows =
        [
            new(Language_Set.Player2_Cat1, Sound1), new(Language_Set.Player2_Cat2, Sound2),
            new(Language_Set.Player2_Cat3, Sound3), new(Language_Set.Player2_Cat4, Sound4),
        ];
        return Chance.Pick(meows) with { Hearts = 1 };
    }

    Reply PickUpMuffler()
    {
        if (GameManager_.Muffler >= 1) return new(Language_Set.Player2_Muffler);
        GameManager_.Muffler++;
        Enabled = false;
        return new(Language_Set.Player2_Muffler, Sound1);
    }

    Reply WrapSnowman()
    {
        // Without the muffler, or with it already given, only the line comes back, so Giving_Heart
        // and Reward stay unspent for the tap that does wrap him.
        if (GameManager_.Muffler < 1 || GameManager_.Muffler_Wear) return new(Language_Set.Player2_Snowman);
        GameManager_.Muffler_Wear = true;
        return new(Language_Set.Player2_Snowman, Hearts: 3, RewardLine: Language_Set.Player2_Careful_cold);
    }

    void AskForHearts(int count) => GameManager_.Heart_Generating_Set = (count, Owner.X, Owner.Y);

    void RememberOnce(string[] line)
    {
        if (!Reward) GameManager_.Reward_Text_Array.Add(line.Localised());
        Reward = true;
    }

    sealed record Reply(string[] Text, SoundClip? Sound = null, int Hearts = 0, string[]? RewardLine = null);
}
