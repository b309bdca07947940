namespace Pellumar.Core;

/// <summary>Drives a scene's post-processing: the exposure flash, the blur behind windows and pictures, and the breathing focus.</summary>
public sealed class Volume_Access : Behaviour
{
    const float MenuFlash = 5, NightFlash = 3, DayFlash = 1.75f, FlashFading = 1.5f;
    const float BlurredFocus = 0.1f, SharpFocus = 5, GalleryRate = 5;
    const float NearestBreath = 0.12f, FarthestBreath = 1, BreathingRate = 0.3f;

    /// <summary>A request for one flash.</summary>
    public static bool Light_true;

    /// <summary>The gallery is showing a picture, and blurs behind it.</summary>
    public static bool blur;

    /// <summary>A flash is weaker by day than by night. A story without a sun counts as day.</summary>
    public Light? Sun;

    /// <summary>Runs the breathing focus.</summary>
    public bool Lens_focusing;

    /// <summary>Serves the gallery's blur.</summary>
    public bool Love_true;

    PostProcessing volumeProfile = null!;
    bool Lighting_count;

    /// <summary>The breathing focus is on its way out.</summary>
    bool Lens_switch = true;

    /// <summary>The focus distance last set here.</summary>
    float Lens_switch_timer;

    /// <summary>Whether a window had the scene blurred when last looked at; null before the first look.</summary>
    bool? Detect;

    protected override void OnFirstEnabled()
    {
        blur = false;
        volumeProfile = Owner.Get<PostProcessing>();
        if (Love_true) Lens_switch_timer = volumeProfile.FocusDistance;
        // A flash outlives its scene, and has to go on fading in this one.
        Lighting_count = GameManager_.color_adjustment > 0;
    }

    protected override void OnFrame()
    {
        if (Love_true) BlurGallery();
        if (Lens_focusing) Breathe();
        Flash();
        if (GameManager_.Scene_Count >= 1) BlurBehindWindows();
    }

    void BlurGallery()
    {
        if (blur && Lens_switch_timer > BlurredFocus) ShiftFocus(-GalleryRate);
        if (!blur && Lens_switch_timer < SharpFocus) ShiftFocus(GalleryRate);
    }

    void Breathe()
    {
        ShiftFocus(Lens_switch ? BreathingRate : -BreathingRate);
        if (Lens_switch_timer > FarthestBreath) Lens_switch = false;
        if (Lens_switch_timer <= NearestBreath) Lens_switch = true;
    }

    void ShiftFocus(float perSecond)
    {
        Lens_switch_timer += perSecond * Clock.Delta;
        (volumeProfile.DepthOfField, volumeProfile.FocusDistance) = (true, Lens_switch_timer);
    }

    void Flash()
    {
        if (Light_true)
        {
            GameManager_.color_adjustment = GameManager_.Scene_Count <= 0 ? MenuFlash : Sun?.Intensity <= 0.5f ? NightFlash : DayFlash;
            (Lighting_count, Light_true) = (true, false);
        }
        if (!Lighting_count) return;
        volumeProfile.Exposure = GameManager_.color_adjustment = GameManager_.color_adjustment.StepTo(0, FlashFading * Clock.Delta);
        Lighting_count = GameManager_.color_adjustment > 0;
    }

    /// <summary>Switches only on a change, so that a breathing focus keeps the depth of field in between.</summary>
    void BlurBehindWindows()
    {
        var open = Button_Script.Option_Window || Player3_Popup_manager.Item_Pop_Up;
        if (open != Detect || Player3_Popup_manager.Item_Pop_Up) volumeProfile.DepthOfField = open;
        Detect = open;
    }
}
