/*
 * Scales a bubble up or down each frame by her place along the street and by Hide, which reads the
 * story's progress for its Type, and fills in its labels.
 */
using static Pellumar.Texts.Language_Set;

namespace Pellumar.StoryB;

/// <summary>A hint bubble. It grows while she is in its stretch of the street and its hint is still of use.</summary>
public sealed class Player2_Tip_Field_manager : Behaviour
{
    public required string Type;
    public required float Left_X, Right_X;
    public Label? Body_text1, Body_text2;

    /// <summary>
    /// The puff count last seen, kept so that the label is rewritten only when the count changes.
    /// </summary>
    int Cloud_Summoning;

    /// <summary>
    /// A type without an arm, such as "How_to_game", is never hidden, so her place alone decides.
    /// Other arms hide a hint before its time, after it, or both: "Rice" shows from the scarecrow's
    /// waking until the rice cake is given.
    /// </summary>
    bool Hide => Type switch
    {
        "Key" => GameManager_.Car,
        "Battery_Info" => Cloud_Generator_Manager.Battery < Cloud_Generator_Manager.FullCharge,
        // The bed and the door it explains freeze play as they carry her off: by then it has done its work.
        "Using_Bed" => Start_Manager.prolog || Player2_Start_Manager.Moving_Stop,
        "Spray" => !WateringTime,
        "Spray_Water_A" => !WateringTime || GameManager_.FlowerA,
        "Spray_Water_B" => !WateringTime || GameManager_.FlowerB,
        "Spray_Water_C" => !WateringTime || GameManager_.FlowerC,
        "Knife" => !GameManager_.Artifacts_Ring || GameManager_.Flower_Count == 2,
        "Bird" => GameManager_.Crow_Wake_Up,
        "Flower_Mass_B" or "Flower_Mass_R" => !GameManager_.Crow_Wake_Up,
        "Rice" => !GameManager_.Crow_Wake_Up || GameManager_.Rice_Use,
        _ => false,
    };

    static bool WateringTime => GameManager_.Rain && !GameManager_.Artifacts_Ring;

    protected override void OnFirstEnabled() => Cloud_Summoning = Cloud_Generator_Manager.Cloud_Summoning_Count;

    protected override void OnFrame()
    {
        // Both ends of the stretch count as inside; her height is not looked at.
        var wanted = Left_X <= GameManager_.Player.X && GameManager_.Player.X <= Right_X && !Hide;
        Owner.Scale = Owner.Scale.EaseTo(wanted ? Vec2.One : Vec2.Zero, 10);
        switch (Type)
        {
            case "How_to_game": Write(Player1_Tip_Grandma_house_title, Player1_Tip_Grandma_house); break;
            case "How_to_recharge": Write(How_to_charge_title, How_to_charge); break;
            case "Using_Bed": Write(How_to_use_stuff_title, How_to_use_stuff); break;
            // The count was recorded on first enabling, so the label keeps its first text until
            // another puff is counted.
            case "Battery_Info" when Cloud_Summoning != Cloud_Generator_Manager.Cloud_Summoning_Count:
                Cloud_Summoning = Cloud_Generator_Manager.Cloud_Summoning_Count;
                Body_text1?.Text = $"{Cloud_Summoning} / {Cloud_Generator_Manager.PuffsForRain}";
                break;
        }
    }

    /// <summary>
    /// Either label may be missing from a bubble, and its text is then skipped.
    /// </summary>
    void Write(string[] title, string[] body)
    {
        Body_text1?.Text = title.Localised();
        Body_text2?.Text = body.Localised();
    }
}
