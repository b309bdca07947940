namespace Pellumar.StoryC;

/// <summary>Keeps his room below the street out of every view but the one that looks into it while he is down there.</summary>
public sealed class ShownDownstairs(SceneObject room) : Behaviour
{
    protected override void OnLateFrame() => room.Active = Player3_Ui_Manager.Downstairs;
}
