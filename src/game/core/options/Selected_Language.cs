namespace Pellumar.Core;

/// <summary>Marks the button of the current language while the option window is open.</summary>
public sealed class Selected_Language : Behaviour
{
    static readonly Colour Chosen = Colour.FromBytes(178, 155, 155), Other = Colour.FromBytes(108, 108, 108);

    /// <summary>"Type1" on the Korean button, "Type2" on the English one.</summary>
    public required string Type;

    Image color = null!;

    protected override void OnFirstEnabled() => color = Owner.Get<Image>();

    protected override void OnFrame()
    {
        if (Button_Script.Option_Window) color.Colour = (Type, GameManager_.Language) is ("Type1", 0) or ("Type2", 1) ? Chosen : Other;
    }
}
