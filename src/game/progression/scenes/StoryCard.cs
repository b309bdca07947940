namespace Pellumar.Progression;

/// <summary>A story card as a widget, 1070 by 576 pixels: face down with its price until it is revealed.</summary>
public static class StoryCard
{
    /// <summary>The moments at which the turning card is seen edge on; after the last it shows its face.</summary>
    const float FirstEdge = 0.25f, SecondEdge = 0.6f, LastEdge = 1, Seconds = 1.6f;

    /// <summary>The ceremony's card, which rises from nothing.</summary>
    public static Template Summoned => new(() => Build(set: 1, rises: true));

    /// <summary>A page of the album. The ten pages of a set are siblings, in card order.</summary>
    public static Widget Page(int set) => Build(set, rises: false);

    static Widget Build(int set, bool rises)
    {
        var card = Make.Image("cards/paper_back").With(
            new Button().As(out var buy),
            new Widget("Price", at: (0, -196))
            {
                Make.Image("ui/pill", size: (320, 120)),
                Make.Image("ui/heart", (-88, 3), scale: 0.6f),
                Paper.Text("", (36, 3), (180, 72), 60).Label(out var price),
            }.As(out var badge),
            Contents(out var illustration, out var title, out var text).As(out var contents),

            // The ceremony's card is revealed from its first frame, so it turns behind a second back.
            Make.Image("cards/paper_back").Inactive().As(out var back));
        card.Name = "Card";

        // A touch on the ceremony's card goes through to the ceremony, which it moves on.
        card.Get<Image>().TakesHits = !rises;
        var turner = new Widget("Turner") { card };
        // The sparks burst out from behind the card, so that none lands on its words.
        var root = new Widget("Story card", scale: rises ? 0 : 1)
        {
            new Widget("Flourish", active: false) { AchievementBanner.Sparks(order: 0, reach: 1500, size: 1.5f) }.As(out var flourish),
            turner,
        };
        var brain = new Card_Brain
        {
            Player = $"Player{set}",
            Card = card.Get<Image>(),
            Card_illust = illustration,
            Get_Image = "cards/paper_face",
            Mask = back,
            button_ = buy,
            Heart = badge,
            Heart_Point = price,
            Contents = contents,
            Title_Text = title,
            Contents_Text = text,
            animator = [],
            Swoo = "effects/swoosh",
            Win = "effects/card_win_1",
            Win1 = "effects/card_win_2",
        };
        buy.Click = brain.Buy;

        var effect = TurningOver(turner, brain)
            .At(0, () => back.Active = true)
            .At(LastEdge, () => (back.Active, flourish.Active) = (false, true));

        // A diary that is put away in mid-turn comes back to this state, which must undo the turn.
        brain.animator.Add(new AnimationState("Rest").ScaleX(turner, (0, 1)).At(0, () => back.Active = false)
            .GoTo("Effect", m => m.Flag("Effect")));
        brain.animator.Add(rises ? effect.Scale(root, (0, 0), (LastEdge, 1.05, Easing.Out), (1.3, 1.25, Easing.Overshoot)) : effect);
        return root.With(brain, brain.animator);
    }

    static AnimationState TurningOver(Widget turner, Card_Brain brain) => new AnimationState("Effect", Seconds)
        .ScaleX(turner, (0, 1), (FirstEdge, 0, Easing.In), (0.42, 1, Easing.Out), (SecondEdge, 0, Easing.In), (0.8, 1, Easing.Out),
            (LastEdge, 0, Easing.In), (1.35, 1, Easing.Overshoot))
        .At(FirstEdge, brain.Swoosh).At(SecondEdge, brain.Swoosh)
        .At(LastEdge, brain.Giving_Card).At(LastEdge, brain.Win_).At(Seconds, brain.Exit)
        .Then("Rest");

    static Widget Contents(out Image illustration, out Label title, out Label text) => new("Contents", active: false)
    {
        new Widget("Illustration", at: (-250, 0), size: (500, 500))
        {
            new Clipping { CornerRadius = 18 },
            new Widget(size: (500, 500)) { (illustration = new Image()) },
        },
        new Widget("Words")
        {
            new Opacity().As(out var words),
            Paper.Text("", (260, 200), (460, 90), 46, "#c4707f").Label(out title),
            Paper.Text("", (260, -66), (460, 360), 34).Label(out text),
        },
        new Widget("Glance")
        {
            new Opacity(0).As(out var glance),
            Paper.Text("", (260, -40), (440, 320), 68, "#c4707f").Label(out var large),
        },
        new SmallPrint { Words = words, Glance = glance, Title = title, LargeTitle = large },
    };
}
