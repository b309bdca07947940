/*
 * Assembles the credits text when the class initialises, Korean at index 0 and English at index 1,
 * from role titles that one shared method lays out.
 */
namespace Pellumar.Texts;

// The credits roll.
public static partial class Language_Set
{
    public static readonly string[] Credit_Info =
    [
        CreditsRoll("아트디렉터", "프로그래밍 감독", "사운드 감독", "스토리 디자인", "맵 디자인", "게임 디자인", "도움 준 사람"),
        CreditsRoll(
            "ART DIRECTOR", "PROGRAMMING DIRECTOR", "SOUND MANAGER", "STORY DESIGNER", "MAP DESIGNER", "GAME DESIGNER", "SPECIAL THANKS"),
    ];

    /// <summary>
    /// Join puts its gap between roles; the contact lines follow once, after the last role.
    /// </summary>
    private static string CreditsRoll(params string[] roles) =>
        string.Join("\n\n\n\n", roles.Select(role => $"{role}\n\nTHE OSTRAK TEAM"))
        + "\n\n\n\n\n@ostrak@social.example\nhello@ostrak.example";
}
