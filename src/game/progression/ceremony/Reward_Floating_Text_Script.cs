namespace Pellumar.Progression;

/// <summary>One reward line of the ceremony: it pays as it appears, and pops up to its size.</summary>
public sealed class Reward_Floating_Text_Script : Behaviour
{
    public const int Points = 2;

    public required Widget rect;
    public required Label Text;
    public string Text_Receiving = "";

    protected override void OnFrame()
    {
        if (Text.Text != Text_Receiving)
        {
            GameManager_.Reward_Total_Point += Points;
            Text.Text = Text_Receiving;
        }
        rect.Scale = rect.Scale.EaseTo(Vec2.Both(1.05f), 15);
        if (rect.Scale.X > 1) (rect.Scale, Enabled) = (Vec2.One, false);
    }
}
