namespace Pellumar.Progression;

/// <summary>The price of the next story, on all four padlocks: each costs more than the one bought before.</summary>
public sealed class Player_Cost_ : Behaviour
{
    const int PriceStep = 500;

    public static int Cost;

    public required Label A_Cost, B_Cost, C_Cost, D_Cost;

    protected override void OnFrame()
    {
        var price = PriceStep;
        for (var story = 1; story <= StoryLocks.Stories; story++)
            if (StoryLocks.Locked(story) != "true") price += PriceStep;
        var text = $"x{Cost = price}";
        if (A_Cost.Text != text) A_Cost.Text = B_Cost.Text = C_Cost.Text = D_Cost.Text = text;
    }
}
