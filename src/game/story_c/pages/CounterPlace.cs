namespace Pellumar.StoryC;

/// <summary>
/// Moves the heart counter off the frames of the pages that run where it usually stands: beside the place name over the new
/// house, whose list hangs below the corner, and inside the dream room, whose frame fills the screen.
/// </summary>
public sealed class CounterPlace(Vec2 overNewHouse, Vec2 inDreamRoom) : Behaviour
{
    const float Rate = 10;

    SceneObject counter = null!;
    Vec2 usual;

    protected override void OnFirstEnabled()
    {
        counter = Scenes.Find("Heart counter") ?? throw new InvalidOperationException("The scene has no heart counter.");
        usual = counter.LocalPosition;
    }

    protected override void OnFrame() => counter.LocalPosition = counter.LocalPosition.EaseTo(Player3_Ui_Manager.Current_Position switch
    {
        Page.NewHouse => overNewHouse,
        Page.DreamTree => inDreamRoom,
        _ => usual,
    }, Rate);
}
