/*
 * Mirrors one achievement's record, Type_Clear, in a row's picture and text on each frame. The
 * picture also drives the counting: a frame that finds it at Yes adds the row to its shelf's Act
 * count, which List_Moving and Shelf_Script read.
 */
namespace Pellumar.Progression;

/// <summary>A row of a shelf's list. Once it shows as achieved it counts itself on the shelf that its parent's initial names.</summary>
public sealed class Achievement_Update : Behaviour
{
    static readonly Dictionary<string, int> Ids = Enumerable.Range(1, GameManager_.AchievementCount).ToDictionary(id => $"Type{id}");

    /// <summary>"Type1" to "Type75".</summary>
    public required string Type;
    public required SceneObject Text_In;
    public required Label Text;
    public required Image image;
    public required Picture Yes, No;

    /// <summary>
    /// The name without a prefix, kept so that a row goes from "No_Row" to "Yes_Row" and prefixes
    /// do not pile up.
    /// </summary>
    string current_name = "";
    bool Yes_Inspection, No_Inspection;

    protected override void OnCreated() => current_name = Owner.Name;

    protected override void OnFrame()
    {
        // The picture is set further down, so a newly achieved row is counted on the next frame.
        // The flag keeps this to once per row object.
        if (image.Picture == Yes && !Yes_Inspection) Count();
        if (image.Picture == No && !No_Inspection) (Owner.Name, No_Inspection) = ($"No_{current_name}", true);
        if (!Ids.TryGetValue(Type, out var id)) return;

        var achieved = GameManager_.Type_Clear(id) == 1;
        (Text_In.Active, image.Picture) = (achieved, achieved ? Yes : No);
        if (achieved) Text.Text = Language_Set.AchievementTitles[id - 1].Localised();
    }

    void Count()
    {
        (Owner.Name, Yes_Inspection) = ($"Yes_{current_name}", true);
        // A parent with another initial, or no parent, adds to no shelf, yet the row is still
        // marked as counted.
        switch (Owner.Parent?.Name)
        {
            case ['A', ..]: GameManager_.Act1_Count++; break;
            case ['B', ..]: GameManager_.Act2_Count++; break;
            case ['C', ..]: GameManager_.Act3_Count++; break;
        }
    }
}
