namespace Pellumar.Progression;

/// <summary>Two touches of the ring's look. The diary at the back fades away as it shrinks there, since a locked diary in the
/// middle is see-through and would show it as a ghost. And while the diary in the middle has no name to show, because its
/// story is still locked, a padlock stands in the name's place.</summary>
public sealed class DiaryRingLook : Behaviour
{
    /// <summary>The scales at which a diary on its way to the back is gone, and fully there again.</summary>
    const float Gone = 1.3f, Back = 2.5f;

    public required Opacity[] Covers;
    public required Label Name;
    public required SceneObject Padlock;

    protected override void OnLateFrame()
    {
        foreach (var cover in Covers) cover.Alpha = cover.Owner.Scale.X.ShareBetween(Gone, Back);
        Padlock.Active = Name.Text.Length == 0;
    }
}
