/*
 * Runs the ceremony as a chain of phases that moves only forward. OnFrame polls Start_ and does
 * the work of the current phase, calls set with After cover the pauses, and Skipping lets a touch
 * hurry the listing or leave it. Points gather in GameManager_.Reward_Total_Point from the hearts
 * and from the reward lines, which pay for themselves, until Get_Point delivers them. When a card
 * is due, that payment waits for a touch in the Card phase. Player_Info and the queued lines have
 * to be in place before OnCreated runs.
 */
namespace Pellumar.Progression;

/// <summary>The ceremony after a story: it counts the run's hearts, lists its reward lines, may grant a card, and pays the total.</summary>
public sealed class Reward_Manager : Behaviour
{
    public const float TallyScale = 0.85f, TallyY = 170;
    public const int LinePitch = 17, LinesInView = 4;

    const float LineSeconds = 0.4f, CardSeconds = 2.5f;
    const string EndMarker = "Null";

    /// <summary>The card set of the story that has ended: 1 story B, 2 story A, 3 story C, 0 none.</summary>
    public static int Player_Info;

    /// <summary>This ceremony grants a card.</summary>
    public static bool Card_Get;

    public required SceneObject canvas_, Please_Touch, Contents;
    public required Widget Count_Text_Ui_rect, Reward_Text_Ui_rect, Contents_rect;
    public required Label Please_Touch_Text, Count_Text;
    public required Template Floating_Text, Card_;
    public required SoundClip Notification, Boink, Card_Get_Sound;
    public int Contents_Y;

    Phase Start_;
    float Timer, Card_Appear_Timer;
    /// <summary>
    /// The shown tally starts at -1 so that a total of 0 also counts as a change and is written on
    /// the first frame.
    /// </summary>
    int Summon_Text_Count, shownTally = -1;
    bool heartsCounted, Go_Title_Detection;

    enum Phase { Waiting, TallyGrows, Counting, TallyMoves, PanelGrows, Listing, Listed, Closing, ClosingForCard, Card }

    /// <summary>A touch anywhere on the screen.</summary>
    public void Skipping()
    {
        // If this touch meets the end marker instead of a line, Summon_Text sets Listed, and the
        // same touch goes on to close the panel below.
        if (Start_ == Phase.Listing) Summon_Text();
        if (Start_ == Phase.Listed)
        {
            (Start_, Please_Touch.Active) = Card_Get ? (Phase.ClosingForCard, false) : (Phase.Closing, Please_Touch.Active);
            GameManager_.Vibrate(15);
        }
        else if (Start_ == Phase.Card && Card_Appear_Timer > CardSeconds)
        {
            GameManager_.Vibrate(15);
            Get_Point();
        }
    }

    protected override void OnCreated()
    {
        // Read before the flag is set to 1 below: a ceremony that finds another value skips the
        // draw, and one that finds 1 depends on it.
        var lucky = GameManager_.First_Complete_Diary != 1 || Chance.Integer(1, 4) == 1;
        if (lucky && UnownedCards().Length > 0 && Card_Manager.Card_Count(Player_Info) < Card_Manager.CardsInSet) Card_Get = true;
        GameManager_.First_Complete_Diary = 1;
        // Summon_Text reads the head of the queue without checking for an empty one, so the marker
        // must be in before Listing starts, even when there are no lines.
        GameManager_.Reward_Text_Array.Add(EndMarker);
        After(0.8f, Starting);
    }

    // Not a switch: a phase that is entered does its work in the same frame.
    protected override void OnFrame()
    {
        if (shownTally != GameManager_.Reward_Total_Point) Count_Text.Text = $"{shownTally = GameManager_.Reward_Total_Point}";
        if (Start_ == Phase.TallyGrows && Grow(Count_Text_Ui_rect, toward: 0.88f, until: TallyScale)) Start_ = Phase.Counting;
        if (Start_ == Phase.Counting) CountHearts();
        if (Start_ == Phase.TallyMoves) MoveTally();
        if (Start_ == Phase.PanelGrows && Grow(Reward_Text_Ui_rect, toward: 1.02f, until: 1)) Start_ = Phase.Listing;
        if (Start_ == Phase.Listing) List();
        if (Start_ == Phase.Listed) Prompt();
        if (Start_ is Phase.Closing or Phase.ClosingForCard) Close();
        if (Start_ == Phase.Card && (Card_Appear_Timer += Clock.Delta) >= CardSeconds) Prompt();
    }

    /// <summary>
    /// A Player_Info outside the card sets gives an empty list, which also rules out a card in
    /// OnCreated.
    /// </summary>
    static int[] UnownedCards() => Player_Info is < 1 or > Card_Manager.Sets
        ? []
        : [.. Enumerable.Range(1, Card_Manager.CardsInSet).Where(card => Card_Manager.Card_Get(Player_Info, card) != 1)];

    /// <summary>True once it has reached its size.</summary>
    static bool Grow(Widget widget, float toward, float until)
    {
        // The target lies past the final size so that the easing crosses it, and Min then sets
        // exactly that size, which makes the equality test below dependable.
        widget.Scale = Vec2.Both(MathF.Min(widget.Scale.X.EaseTo(toward, 5), until));
        return widget.Scale.X == until;
    }

    void Starting()
    {
        Start_ = Phase.TallyGrows;
        GameManager_.audiosource.PlayOnce(Notification);
    }

    void Starting3() => Start_ = Phase.TallyMoves;

    void CountHearts()
    {
        if (GameManager_.Heart_Treasure_Point >= 1)
        {
            GameManager_.Heart_Treasure_Point--;
            GameManager_.Reward_Total_Point++;
        }
        // One heart is moved per frame, so 3 hearts take three frames. The phase stays Counting
        // during the pause that follows, and heartsCounted keeps those frames from scheduling
        // Starting3 again.
        if (GameManager_.Heart_Treasure_Point > 0 || heartsCounted) return;
        heartsCounted = true;
        After(1.2f, Starting3);
    }

    void MoveTally()
    {
        Count_Text_Ui_rect.AnchoredPosition = Count_Text_Ui_rect.AnchoredPosition.EaseTo((0, TallyY), 5);
        // The move ends as soon as the tally is below 173, not at exactly 170; a tally that starts
        // lower ends it on the first frame.
        if (Count_Text_Ui_rect.AnchoredY >= TallyY + 3) return;
        Start_ = Phase.PanelGrows;
        GameManager_.audiosource.PlayOnce(Card_Get_Sound);
    }

    void List()
    {
        Timer += Clock.Delta;
        Contents_rect.AnchoredPosition = Contents_rect.AnchoredPosition.EaseTo((0, Contents_Y), 5);
        Count_Text_Ui_rect.Scale = Count_Text_Ui_rect.Scale.EaseTo(Vec2.Both(TallyScale), 8);
        if (Timer >= LineSeconds) Summon_Text();
    }

    void Summon_Text()
    {
        var queue = GameManager_.Reward_Text_Array;
        Timer = 0;
        if (queue[0] == EndMarker)
        {
            Start_ = Phase.Listed;
            return;
        }

        // The count still excludes the new line here, so the first four leave the list in place,
        // the fifth raises it by 17 and the sixth to 34.
        if (Summon_Text_Count >= LinesInView) Contents_Y += LinePitch;
        if (Summon_Text_Count++ >= 1)
        {
            GameManager_.Vibrate(8);
            GameManager_.audiosource.PlayOnce(Boink);
        }
        Count_Text_Ui_rect.Scale = Vec2.Both(1.15f);
        Floating_Text.CopyUnder(Contents).Get<Reward_Floating_Text_Script>().Text_Receiving = queue[0];
        queue.RemoveAt(0);
    }

    void Prompt() => (Please_Touch.Active, Please_Touch_Text.Text) = (true, Language_Set.Reward_Next.Localised());

    void Close()
    {
        Count_Text_Ui_rect.Scale = Count_Text_Ui_rect.Scale.EaseTo(Vec2.Zero, 25);
        Reward_Text_Ui_rect.Scale = Reward_Text_Ui_rect.Scale.EaseTo(Vec2.Zero, 17);
        // Without a card the total is paid once the tally is under half size, and
        // Go_Title_Detection keeps the later frames of this phase from paying again.
        if (Start_ == Phase.Closing && !Go_Title_Detection && Count_Text_Ui_rect.Scale.X < 0.5f) Get_Point();
        if (Start_ == Phase.Closing || Reward_Text_Ui_rect.Scale.X >= 0.015f) return;
        // The card is drawn half a second into the Card phase, while a touch is accepted there
        // only after 2.5 seconds, so Get_Point has not yet cleared the Player_Info that the draw
        // needs.
        After(0.5f, Card_Select);
        Count_Text_Ui_rect.Scale = Reward_Text_Ui_rect.Scale = Vec2.Zero;
        (Card_Get, Start_) = (false, Phase.Card);
    }

    void Card_Select()
    {
        // If no card is left to draw, none appears, but the Card phase still prompts and pays.
        if (UnownedCards() is { Length: > 0 } unowned) Card_Summon_Start($"Player{Player_Info}", Chance.Pick(unowned));
    }

    void Card_Summon_Start(string Player, int Card)
    {
        Card_Manager.Give(Player_Info, Card);
        GameManager_.Vibrate(25);
        var card = Card_.CopyUnder(canvas_).Get<Card_Brain>();
        card.Current_Summon(Player, Card);
        card.animator.Set("Effect", true);
    }

    void Get_Point()
    {
        GameManager_.Deliver(GameManager_.Reward_Total_Point, speed: 1);
        GameManager_.Reward_Total_Point = Player_Info = 0;
        Button_Script.Reset = Go_Title_Detection = true;
    }
}
