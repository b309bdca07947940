namespace Pellumar.Playtest;

/// <summary>The heaviest view of story B: the cloud machine at work by lamplight, in the rain.</summary>
public sealed class VillageAtNight : BenchView
{
    public override string Name => "village-night-rain";

    public override Playthrough Open()
    {
        var game = StoryBShortcut.InTheVillage();
        GameManager_.Player.Position = GameManager_.Camera.Position = (24, -1.89);
        Cloud_Generator_Manager.Battery = Cloud_Generator_Manager.FullCharge;
        Cloud_Generator_Manager.Cloud_Count = Cloud_Generator_Manager.PuffsForRain;
        Player2_Time_Manager.Hour = 19;
        game.Wait(12);
        return game;
    }
}
