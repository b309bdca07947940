/*
 * Composes the dream as one tree of objects and hands each part the references it needs. Build
 * makes the player, sun, camera and controls first, because the parts listed after them in the
 * shell are given those same instances. Opening is called while that list is being filled, and it
 * ties the bed, the narration and the prompt to one director. The pop-ups and the photograph come
 * last, since they need objects that exist only when the shell is full. Components are caught with
 * As(out ...) as they are made, so the order of the statements is an order of dependency.
 */
namespace Pellumar.StoryA;

/// <summary>Story A: the girl, her camera and her opening, in the middle of the dream's scenery and all that she can play with.</summary>
public static class DreamScene
{
    /// <summary>
    /// The location bar measures from 0 to this x, which falls 11 units into the graduation's
    /// stretch beginning at 756. If the places are moved along, this has to follow by hand.
    /// </summary>
    const float JourneyEnd = 767;

    static readonly Template TouchMarker = new(() => new SceneObject("Touch", tag: "Mouse", layer: "Touch")
    {
        new CircleCollider(0.15f) { IsTrigger = true },
    });

    /// <summary>
    /// Both pop-ups are fetched with Single, so building throws unless the shell holds exactly one
    /// Achi_Ui and one Achive_Pop_Up. From the first the parent is taken, from the second the
    /// object itself.
    /// </summary>
    public static SceneObject Build()
    {
        var player = DreamSoul.Build();
        // The one light caught here is shared by Light_Manager, Volume_Access and the scenery,
        // which passes it on to the classrooms and the evening.
        var sun = new SceneObject("Sun")
        {
            new Light { Night = "#55549a" }.As(out var sunlight),
            new Light_Manager { Sun_Object = sunlight, Speed = 0.25f, Aim_Count = 1 },
        };
        var camera = new SceneObject("Main_Camera", player.Position)
        {
            new Camera().As(out var lens),
            new Camera_Set { pixelperfect = lens },
            new Camera_Move { Speed = 2.5f, Restriction = true, Restrict_X = -4 },
            new PostProcessing { Saturation = -100 },
            new Volume_Access { Sun = sunlight },
        };
        var controls = new ScreenLayer("Controls", Stacking.Controls)
        {
            OptionWindow.Gear().As(out var options),
            Windows.LocationBar(0, JourneyEnd).As(out var locationBar),
        };
        // EndingRuns goes in as a method and not as its present value, so whoever holds it reads
        // the flag afresh with each call.
        var scene = new Shell
        {
            Music = "themes/dream", Player = player, Camera = camera, Sun = sun, EndingRuns = EndingRuns,
        }.Around(
        [
            Opening(player, camera, options, locationBar),
            new SceneObject("Walker") { new Player_Move { Player = player, camera_ = lens, Touch = TouchMarker } },
            player,
            camera,
            sun,
            DreamScenery.Build(sunlight, player, out var middleSchool),
            DreamBedroom.Build(),
            DreamTaps.Build(),
            DreamPlaythings.Build(),
            DreamZones.Build(),
            DreamTimeGate.Build(),
            DreamTips.Build(EndingRuns),
            controls,
        ]);
        // Put away together, so that the achievement for finishing waits for the ceremony and leaves the last shot alone.
        var popUps = new SceneObject("Pop-ups") { scene.All<Achi_Ui>().Single().Owner.Parent, scene.All<Achive_Pop_Up>().Single().Owner };
        // The photograph can't join the list above: middleSchool is assigned only while that list
        // is evaluated, and popUps is searched out of the finished shell.
        return scene.With(popUps, DreamPhotograph.Build(lens, sun, middleSchool, options, locationBar, popUps));
    }

    /// <summary>Past the end of the journey the graduation has the screen, and what the play left open is put away.</summary>
    static bool EndingRuns() => GameManager_.Player1_Ending;

    static SceneObject Opening(SceneObject player, SceneObject camera, SceneObject options, SceneObject locationBar)
    {
        var spot = DreamBedroom.WakingSpot();
        // Start_Manager stands last because its initializer reads narrative, narration, prompt and
        // promptText, which the earlier entries assign.
        var opening = new SceneObject("Opening")
        {
            NarrationScreen.Build("dream", out var narrative, out var narration),
            new ScreenLayer("Prompt", Stacking.Controls) { DreamTips.WakingPrompt(out var promptText).As(out var prompt) },
            new WorldLayer("Bed", at: (0, -2.8), order: DreamSoul.Order) { spot },
            new SoundSource(),
            new Start_Manager
            {
                Heart = Hearts.Template, typing = "effects/typing", Piano_comprovision = "themes/soul_piano",
                Narrative = narrative, Narration_Tm_Text = narration, Maincamera = camera, player = player,
                Option_Ui = options, Current_Position_Ui = locationBar,
                Touch_Button = spot, Moving_click_button = prompt, Moving_click_button_text = promptText,
            }.As(out var director),
        };
        // The director needs the spot and the waking needs the director, so the spot goes into the
        // tree first and gets its click handling afterwards.
        var waking = new Awaking_Sleep_Player { startmanager = director, click = "effects/wake" };
        spot.With(waking, new Button { Click = waking.Mouse_Click });
        return opening;
    }
}
