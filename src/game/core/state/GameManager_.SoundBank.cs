/*
 * Holds the shared clips and the outline material in statics, which are filled by one call from
 * OnCreated in the first scene and then kept, because Load_Detect makes later scenes skip it.
 */
namespace Pellumar.Core;

// The clips that are loaded once and shared by all scenes.
public sealed partial class GameManager_
{
    /// <summary>
    /// Null until LoadSoundBank has run; the type is nullable for that reason.
    /// </summary>
    public static SoundClip? Bgm1, Bgm2, Bgm3, Car_drive1, Car_drive2, Battery_Get, Cloud_Generator, Fill_Water, Well, Spray, Stair;
    public static SoundClip? Whoosh, Unlock, Parrot, Vault, Grass, Appearing, Picking_Flower, Tv, Tv2, Pot;

    /// <summary>What a sprite wears while it can be touched.</summary>
    public static Material Outline;

    /// <summary>
    /// Runs after TakeHandles and before the saved game is loaded.
    /// </summary>
    static void LoadSoundBank()
    {
        // The path string becomes a SoundClip through an implicit conversion, so a mistyped path
        // still compiles.
        Bgm1 = "Music/Credit_Music";
        Bgm2 = "Music/Searching_Waiting_Longing";
        Bgm3 = "Music/Peace_on_the_water";
        Car_drive1 = "Music/Car_Door1";
        Car_drive2 = "Music/Car_Door2";
        Battery_Get = "Music/Battery_Get";
        Cloud_Generator = "Music/Cloud_Generator";
        Fill_Water = "Music/Fill_Water";
        Well = "Music/Well";
        Spray = "Music/Spray";
        Stair = "Music/Stair";
        Whoosh = "Music/Whoosh";
        Unlock = "Music/Unlock";
        Parrot = "Music/Parrot";
        Vault = "Music/Vault";
        Grass = "Music/Cut_grass";
        Appearing = "Music/Giving_Doll";
        Picking_Flower = "Music/Picking_Flower";
        Tv = "Music/noise";
        Tv2 = "Music/Change_Channel";
        Pot = "Music/Awaking";
        Outline = Material.Outlined;
    }
}
