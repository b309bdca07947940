namespace Pellumar.Progression;

/// <summary>One of the gallery's nine pictures: where it hangs, what it takes to obtain, and whether the player owns it.</summary>
public sealed class GalleryPicture
{
    public const int Price = 200, Columns = 3;
    const int AchievementsPerColumn = 3;

    readonly string file;
    readonly SavedFlag flag;
    readonly Action? gift;

    GalleryPicture(int number, string file, SavedFlag flag, Action? gift = null) =>
        (Number, this.file, this.flag, this.gift) = (number, file, flag, gift);

    delegate ref int SavedFlag();

    public static IReadOnlyList<GalleryPicture> All { get; } =
    [
        new(1, "grandma_with_me", () => ref GameManager_.A_Frame_1),
        new(2, "blue_roof", () => ref GameManager_.A_Frame_2),
        new(3, "little_room", () => ref GameManager_.A_Frame_3),
        new(4, "balloon_on_the_sea", () => ref GameManager_.B_Frame_1),
        new(5, "egg_flowers", () => ref GameManager_.B_Frame_2),
        new(6, "desert", () => ref GameManager_.B_Frame_3, gift: () => GameManager_.AM_Point += 500),
        new(7, "orange", () => ref GameManager_.C_Frame_1),
        new(8, "baby_elephant", () => ref GameManager_.C_Frame_2),
        new(9, "waves", () => ref GameManager_.C_Frame_3, gift: () => GameManager_.Blue_Whale = 1),
    ];

    static Dictionary<string, GalleryPicture> Keyed { get; } = All.ToDictionary(picture => picture.Key);

    /// <summary>From 1, row by row.</summary>
    public int Number { get; }

    /// <summary>From 0. A row belongs to the character whose number is one higher.</summary>
    public int Row => (Number - 1) / Columns;
    public int Column => (Number - 1) % Columns;
    public string Key => $"{"ABC"[Row]}_Frame_{Column + 1}";
    public Picture Clear => $"gallery/pictures/{file}";
    public Picture Blurred => $"gallery/pictures/{file}_blurred";
    public PictureText Texts => Language_Set.Pictures[Number - 1];

    /// <summary>The first picture of a row is bought; the other two are earned by its character's achievements.</summary>
    public bool IsForSale => Column == 0;
    public int AchievementsNeeded => Column * AchievementsPerColumn;
    public bool IsOwned => flag() == 1;
    public bool CanBeObtained => !IsOwned && (IsForSale ? GameManager_.AM_Point >= Price : AchievementsOf(Row + 1) >= AchievementsNeeded);

    public static GalleryPicture? ByKey(string key) => Keyed.GetValueOrDefault(key);

    public static int? AchievementsOf(int character) => character switch
    {
        1 => GameManager_.Current_Player1_Achi,
        2 => GameManager_.Current_Player2_Achi,
        3 => GameManager_.Current_Player3_Achi,
        _ => null,
    };

    public void Obtain()
    {
        if (IsForSale) GameManager_.AM_Point -= Price;
        gift?.Invoke();
        flag() = 1;
    }
}
