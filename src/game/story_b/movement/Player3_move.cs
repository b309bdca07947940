namespace Pellumar.StoryB;

/// <summary>The plain walker: the same walk and taps as in the village, with nothing of the car.</summary>
public sealed class Player3_move : Walker
{
    const float Walk_Sound_Delay = 0.3f;

    public required Body rigid;
    public required Sprite transform_;

    protected override void OnFrame()
    {
        PlaceTouchMarker();
        if (AnimateWalk(rigid, Walk_Sound_Delay)) GameManager_.audiosource.PlayOnce(walk);
        if (!GameManager_.Car) Walk(rigid, transform_);
    }
}
