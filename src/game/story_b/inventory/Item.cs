using static Pellumar.Texts.Language_Set;

namespace Pellumar.StoryB;

/// <summary>Something she can find: one of the twelve items, or one of grandmother's four artifacts.</summary>
public sealed record Item(string Name, string[] Description, bool IsArtifact = false)
{
    public static readonly Item[] All =
    [
        new("Knife", Item_Knife),
        new("Battery", Item_Battery),
        new("Spray", Item_Spray),
        new("Spray_Water", Item_Water_Spray),
        new("Key", Item_Key),
        new("Bird", Item_Bird),
        new("Fruit", Item_Fruit),
        new("Ribbon", Item_P_Ribbon),
        new("Ribbon_B", Item_B_Ribbon),
        new("Cosmos", Item_Cosmos),
        new("Flower_mass", Item_Cosmos_mass),
        new("Flower_mass_B", Item_Cosmos_mass),
        new("Surgery", Artifact_Surgery, IsArtifact: true),
        new("Ring", Artifact_Ring, IsArtifact: true),
        new("Comb", Artifact_Comb, IsArtifact: true),
        new("Powder", Artifact_Powder, IsArtifact: true),
    ];

    static readonly Dictionary<string, Item> ByName = All.ToDictionary(item => item.Name);

    public Picture Picture => $"story_b/items/{Name.ToLowerInvariant()}";

    public static Item? Named(string name) => ByName.GetValueOrDefault(name);

    /// <summary>Every picture by its item's name. A scene asks while it is built, so that they are ready before they are shown.</summary>
    public static Dictionary<string, Picture> Pictures() => All.ToDictionary(item => item.Name, item => item.Picture);
}
