namespace Pellumar.Core;

/// <summary>The two labels of a scene's info panel.</summary>
public sealed class Info_Ui_Transfer : Behaviour
{
    public required Label Title, Contents;
}
