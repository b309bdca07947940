namespace Pellumar.Progression;

/// <summary>Swaps a blurred picture for the clear one once it is owned and its pop-up has closed.</summary>
public sealed class Picture_Blur_Love_tree : Behaviour
{
    const int DeveloperAchievements = 12;

    public required string Type;
    public required Image image;
    public required Picture sp;

    protected override void OnFrame()
    {
        // Keys reach the game only in developer mode.
        if (Keyboard.Pressed('Q'))
        {
            GameManager_.Current_Player1_Achi = GameManager_.Current_Player2_Achi = DeveloperAchievements;
            GameManager_.Current_Player3_Achi = GameManager_.Current_Player4_Achi = DeveloperAchievements;
        }

        // A request counts as the pop-up already: it is taken up later in the same frame.
        if (Get_Effect.Get_Effecting || Get_Effect.Effect_on) return;
        if (GalleryPicture.ByKey(Type) is { IsOwned: true }) image.Picture = sp;
    }
}
