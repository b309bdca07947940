namespace Pellumar.StoryB;

/// <summary>Turns the two direction controls into the direction she walks or drives in.</summary>
public sealed class Player2_Move : Behaviour
{
    /// <summary>−1 for left, 1 for right, 0 while no control is held.</summary>
    public static int Heading => GameManager_.Direction switch { "Left" => -1, "Right" => 1, _ => 0 };

    public void Left_Button() => Turn("Left");
    public void Right_Button() => Turn("Right");
    public void Stop() => GameManager_.Direction = "Null";

    // A control that was held when the last scene ended never reported its release.
    protected override void OnCreated() => Stop();

    static void Turn(string direction)
    {
        if (!Player2_Start_Manager.Moving_Stop) GameManager_.Direction = direction;
    }
}
