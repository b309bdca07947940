namespace Pellumar.Progression;

/// <summary>One story card on screen: a page of the diary album, or the card that the ceremony grants.</summary>
public sealed class Card_Brain : Behaviour
{
    /// <summary>What each page costs more than the one before.</summary>
    public const int PriceStep = 60;

    const int Album = -2, Ceremony = -1, PagesWindow = 2;

    /// <summary>The card's set, "Player1" to "Player4".</summary>
    public required string Player;

    /// <summary>The card's key, such as "Player2_Card7".</summary>
    public string Type = "";

    /// <summary>The card's index in its set, from 0.</summary>
    public int Sibiling_Index;
    public int Current_Summoned;

    public required Image Card, Card_illust;

    /// <summary>The face; the card is revealed once <see cref="Card"/> shows it.</summary>
    public required Picture Get_Image;
    public required Widget Mask;
    public required Button button_;

    /// <summary>The price badge, and the block that shows at the reveal.</summary>
    public required SceneObject Heart, Contents;
    public required Label Heart_Point, Title_Text, Contents_Text;
    public required AnimationMachine animator;
    public required SoundClip Swoo, Win, Win1;

    /// <summary>Bought and owned, but still turning over.</summary>
    bool beingGiven;

    public bool IsRevealed => Card.Picture == Get_Image;

    int Set => Player[^1] - '0';
    int Price => Sibiling_Index * PriceStep;
    bool IsOwned => Card_Manager.Card_Get(Set, Sibiling_Index + 1) == 1;
    bool IsSelected => Sibiling_Index == Choose_Diary_Player.Current_Diary_Slot;

    public void Current_Summon(string Player_, int Card)
    {
        (Player, Current_Summoned) = (Player_, 1);
        Become(Card - 1);
    }

    /// <summary>The card is owned in the same step as it is paid for, so neither a second click nor leaving can lose anything.</summary>
    public void Buy()
    {
        if (!IsSelected || IsOwned || GameManager_.AM_Point < Price) return;
        GameManager_.AM_Point -= Price;
        Card_Manager.Give(Set, Sibiling_Index + 1);
        (Choose_Diary_Player.Restriction_moving_while_buy, beingGiven, Volume_Access.Light_true) = (1, true, true);
        animator.Set("Effect", true);
    }

    public void Giving_Card() => (Choose_Diary_Player.Restriction_moving_while_buy, beingGiven) = (0, false);

    public void Swoosh()
    {
        if (Mask.Scale.X is 1 or -1) Mask.Scale = Mask.Scale with { X = -Mask.Scale.X };
        GameManager_.audiosource.PlayOnce(Swoo);
    }

    public void Win_() => GameManager_.audiosource.PlayOnce(Chance.Integer(1, 3) == 1 ? Win : Win1);
    public void Exit() => animator.Set("Effect", false);

    protected override void OnCreated()
    {
        if (GameManager_.Scene_Count != Album) return;
        Become(Owner.SiblingIndex);
        Heart_Point.Text = $"X{Price}";
    }

    protected override void OnFrame()
    {
        if (GameManager_.Scene_Count is Album or Ceremony)
            Card.Owner.Scale = Card.Owner.Scale.EaseTo(Vec2.Both(GameManager_.Scene_Count == Ceremony || IsSelected ? 1 : 0.5f), 5);
        button_.Enabled = GameManager_.Scene_Count == Album && IsSelected && !IsRevealed;
        Heart.Active = !IsOwned;

        // A page that was put away in mid-turn has lost its animation, and must not wait for it.
        beingGiven &= animator.Flag("Effect");
        if (IsOwned && !beingGiven && !IsRevealed && (Choose_Diary_Player.Current_Window == PagesWindow || Current_Summoned == 1)) Reveal();
    }

    void Become(int index)
    {
        (Sibiling_Index, Type) = (index, $"{Player}_Card{index + 1}");
        Card_illust_Set();
    }

    void Card_illust_Set() => Card_illust.Picture = Card_Image_Database.Illustration(Set, Sibiling_Index + 1);

    void Reveal()
    {
        var texts = Language_Set.CardSets[Set - 1][Sibiling_Index];
        (Title_Text.Text, Contents_Text.Text) = (texts.Title.Localised(), texts.Content.Localised());
        (Contents.Active, Card.Picture) = (true, Get_Image);
    }
}
