namespace Pellumar.StoryB;

/// <summary>The get-off button: a tap on it lets her out, unless the car stands in front of a house.</summary>
public sealed class Take_Off_Box : Behaviour
{
    public Car_Status? car_status;

    readonly SoundClip Drive = "Music/Car_Door1", Drive1 = "Music/Car_Door2";

    protected override void OnTriggerEntered(Collider other)
    {
        if (!TouchMarker.Is(other) || car_status is null || Car_Status.No_Parking_Zone) return;
        GameManager_.audiosource.PlayOnce(Chance.Pick([Drive1, Drive]));
        GameManager_.Car = false;
    }
}
