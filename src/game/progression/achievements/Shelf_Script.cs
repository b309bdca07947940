namespace Pellumar.Progression;

/// <summary>A shelf's picture of progress: it shows one keepsake for each achievement counted on it.</summary>
public sealed class Shelf_Script : Behaviour
{
    const int MostKeepsakes = 25;

    /// <summary>The shelf's tab: "Type1" to "Type3".</summary>
    public required string Type;
    public required IReadOnlyList<SceneObject> Keepsakes;

    protected override void OnFrame()
    {
        var count = Type switch
        {
            "Type1" => GameManager_.Act1_Count,
            "Type2" => GameManager_.Act2_Count,
            "Type3" => GameManager_.Act3_Count,
            _ => -1,
        };
        if (count is < 0 or > MostKeepsakes) return;
        for (var i = 0; i < Keepsakes.Count; i++) Keepsakes[i].Active = i < count;
    }
}
