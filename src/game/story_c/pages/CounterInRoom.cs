namespace Pellumar.StoryC;

/// <summary>On the last page the room's frame runs where the heart counter usually stands, so the counter comes down inside it.</summary>
public sealed class CounterInRoom(Vec2 inRoom) : Behaviour
{
    const float Rate = 10;

    SceneObject counter = null!;
    Vec2 usual;

    protected override void OnFirstEnabled()
    {
        counter = Scenes.Find("Heart counter") ?? throw new InvalidOperationException("The scene has no heart counter.");
        usual = counter.LocalPosition;
    }

    protected override void OnFrame() =>
        counter.LocalPosition = counter.LocalPosition.EaseTo(Player3_Ui_Manager.Current_Position == Page.DreamTree ? inRoom : usual, Rate);
}
