/*
 * Gives the story B tests a running village and short ways to act in it and read it. xUnit builds
 * a new instance for every test, so the constructor starts a playthrough and Dispose ends it. The
 * helpers mix that instance with static game state, which is why Carry and Queued need no
 * instance.
 */
namespace Pellumar.Tests.StoryB;

/// <summary>A test in the real village, just after the arrival.</summary>
public abstract class VillageTest : IDisposable
{
    protected VillageTest()
    {
        Game = StoryBShortcut.InTheVillage();
        Villager = new Villager(Game);
        // Sounds of the arrival are dropped, so Heard counts from the start of the test.
        Game.Sounds.Clear();
    }

    protected Playthrough Game { get; }
    protected Villager Villager { get; }
    protected static SceneObject Girl => GameManager_.Player;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int Queued(string[] line) => GameManager_.Reward_Text_Array.Count(each => each == line[GameManager_.Language]);

    /// <summary>
    /// Fills the remaining slots with "Null". More items than SlotCount would make the repeat count
    /// negative, and Enumerable.Repeat would throw.
    /// </summary>
    protected static void Carry(params string[] items) => Player2_Inventory_Manager.Inventory =
        [.. items, .. Enumerable.Repeat("Null", Player2_Inventory_Manager.SlotCount - items.Length)];

    protected static string Carried => string.Join(' ', Player2_Inventory_Manager.Inventory.Where(item => item != "Null"));

    protected int Heard(string sound) => Game.Sounds.Count(each => each == sound);

    /// <summary>Holds her beside a thing and taps it. Gives what it says, in English, or "Null".</summary>
    protected string Examine(string type)
    {
        var thing = Villager.Thing(type);
        (Girl.Position, GameManager_.Camera.Position) = (thing.Owner.Position, thing.Owner.Position);
        // A static body is not moved by gravity or collisions, so she stays at the thing while it
        // is tapped.
        Girl.Get<Body>().Kind = BodyKind.Static;
        Game.Step(2);
        Game.ClickWorld(thing.Owner.Components.OfType<Collider>().First(area => area.IsTrigger).Bounds.Centre);
        Game.Wait(0.3);
        // The text is read before the pop-up is reset, and the last wait lets it close so that
        // Examine can be called again.
        var said = Achi_Ui.Text_Popup;
        Game.The<Achi_Ui>().Re_setting();
        Game.Wait(0.5);
        return said;
    }
}
