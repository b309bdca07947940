namespace Pellumar.Core;

/// <summary>The notice on the story that has not been written.</summary>
public sealed class Going_to_be_updated : Behaviour
{
    static readonly string[] Notice = ["- 업데이트 예정 -", "- Will be updated -"];

    public required Label Text;

    protected override void OnFrame() => Text.Text = Notice.Localised();
}
