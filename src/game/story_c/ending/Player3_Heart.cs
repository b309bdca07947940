namespace Pellumar.StoryC;

/// <summary>A heart on its way into the dream tree; its animation calls both methods.</summary>
public sealed class Player3_Heart : Behaviour
{
    public required SoundClip Appear_, Disappear;

    public void Appear()
    {
        GameManager_.Vibrate(10, steps: 5);
        GameManager_.audiosource.PlayOnce(Appear_);
    }

    public void Dead()
    {
        (Player3_Ending.Poping, Volume_Access.Light_true) = (false, true);
        GameManager_.Vibrate(10, steps: 5);
        GameManager_.audiosource.PlayOnce(Disappear);
        Player3_Ending.Final_Gave_Tree_Point++;
        GameManager_.Heart_Treasure_Point++;
        Owner.Destroy();
    }
}
