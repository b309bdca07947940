namespace Pellumar.StoryB;

/// <summary>Carries the sun's picture across the sky with the hours.</summary>
public sealed class SunDisc : Behaviour
{
    const float Noon = 12.5f;

    static Vec2 Place
    {
        get
        {
            var hours = Player2_Time_Manager.Hour - Noon;
            return (hours * 0.95f, 3.6f - hours * hours * 0.06f);
        }
    }

    protected override void OnCreated() => Owner.LocalPosition = Place;

    // A new morning is a jump back, made while the camera is up in the sky.
    protected override void OnFrame() =>
        Owner.LocalPosition = Place.X < Owner.LocalX ? Place : Owner.LocalPosition.StepTo(Place, 0.07f * Clock.Delta);
}
