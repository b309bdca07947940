/*
 * Every frame compares GameManager_.Player_Info, which Player_Select sets, with four fixed story
 * names and eases each card towards its chosen or resting look, so no call is needed when the
 * choice changes.
 */
namespace Pellumar.Core;

/// <summary>Grows the chosen story's card, brightens its outline and opens its info panel; shrinks and closes the others.</summary>
public sealed class Choose_Icon_Scale_Inspector : Behaviour
{
    const float Speed = 15;

    public static readonly Vec2 MaxSize = new(4.363432f, 6.464344f), MinSize = new(3.5f, 5.18f), InfoSize = new(1.353065f, 0.8729463f);

    static readonly Colour Dull = Colour.FromBytes(135, 135, 135);

    public required SceneObject A, B, C, D;
    public required Image A_Outline, B_Outline, C_Outline, D_Outline;
    public required Widget A_Info, B_Info, C_Info, D_Info;

    protected override void OnFrame()
    {
        // The name must equal the button's Type exactly, case included, or this card stays small.
        Show("Player1", A, A_Outline, A_Info);
        Show("Player2", B, B_Outline, B_Info);
        Show("Player3", C, C_Outline, C_Info);
        Show("Player4", D, D_Outline, D_Info);
    }

    static void Show(string story, SceneObject icon, Image outline, Widget info)
    {
        // When no name matches, all four cards rest and their panels close.
        var chosen = GameManager_.Player_Info == story;
        icon.Scale = icon.Scale.EaseTo(chosen ? MaxSize : MinSize, Speed);
        // The outline switches at once, while both scales ease from wherever they stand.
        outline.Colour = chosen ? Colour.White : Dull;
        info.Scale = info.Scale.EaseTo(chosen ? InfoSize : Vec2.Zero, Speed);
    }
}
