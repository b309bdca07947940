namespace Pellumar.Texts;

/// <summary>
/// Every text of the game as a pair, [0] Korean and [1] English, read with <c>GameManager_.Language</c> and never written.
/// This file holds the interface's words; the other subjects have a file each.
/// </summary>
/// <remarks>
/// The digit in "PlayerN" depends on the family. Story titles, character names and achievement counts go by character
/// (1 story B, 2 story C, 3 story A); narration, cards and the stories' own texts by text number (1 story B, 2 story A, 3 story C).
/// A table stands in the file of its rows, below them, because C# orders static initialisers only within one file.
/// </remarks>
public static partial class Language_Set
{
    // Labels
    public static readonly string[] Bonus = ["보너스", "BONUS"];
    public static readonly string[] Skip = ["건너뛰기", "Touch to skip"];
    public static readonly string[] Reward_Next = ["터치해서 다음으로 넘어가요", "Touch to go to the next"];
    public static readonly string[] Achieve_Popup = ["업적 달성", "ACHIEVEMENT"];
    public static readonly string[] Normal_Popup = ["정보", "INFORMATION"];
    public static readonly string[] Update = ["업데이트", "UPDATE"];
    public static readonly string[] Quit = ["종료하기", "QUIT"];
    public static readonly string[] Enjoy = ["재미있게 즐기셨나요?", "Enjoying Pellumar?"];
    public static readonly string[] Review =
        ["리뷰를 남겨\n더 많은 사람을 위로해주세요!", "Please leave a review\nto comfort more people!"];
    public static readonly string[] Need_Update = ["업데이트 알림", "UPDATED REQUIRED"];
    public static readonly string[] Diary = ["일기장", "Diary"];
    public static readonly string[] Need_Update_Contents = ["최신 버전으로\n업데이트가 필요해요 !", "You need to update the game !"];
    public static readonly string[] Network_Error =
        ["버전 확인을 위해\n네트워크 연결이 필요해요 !", "you need a network connection to check the version !"];
    public static readonly string[] Review_Button = ["남기기", "Review"];
    public static readonly string[] Cancel_Button = ["싫어요", "Nope"];
    public static readonly string[] Enter_Game = ["게임으로", "TO GAME"];
    public static readonly string[] Collection = ["수집", "Collection"];
    public static readonly string[] Choose_Character = ["캐릭터 선택", "Character selection"];
    public static readonly string[] Collection_info =
    [
        "게임 내에서 특정한 행동을 할 때 '수집'이라는 시스템이 발동해요.\n"
            + "수집을 통해 얻어진 업적은 하나 당 100 하트 포인트를 줘요.\n이 하트 포인트를 모아서 다음 플레이어를 즐길 수 있어요.\n\n"
            + "열심히 플레이해서 숨겨진 업적들을 찾아보세요.\n기념으로 업적을 하나 선물해드릴게요!",
        "When you act in game, the system called 'collection' appears.\n"
            + "Achievement earned through the collection act will gives you 100 heart point per one achievement.\n"
            + " You can enjoy the next player by using heart point you have.\n\nPlay hard and find hidden achievements.\n"
            + "I give you an achievement in celebration of first game!",
    ];
    public static readonly string[] Choose_Player_Tip_Info =
    [
        "하트포인트로 캐릭터를 오픈하세요.\n하트 포인트는 업적 달성을 통해 얻을 수 있어요.\n\n"
            + "첫 시작을 기념해서 500 하트 포인트를 선물해드릴게요!",
        "Open your character with Heart point!\nHeart points can be got through achievement.\n\n"
            + "To celebrate your first start, I give you 500 heart points!",
    ];
    public static readonly string[] Diary_Tip_Info =
    [
        "그들에게 무슨 일이 있었을까요?\n\n캐릭터의 이야기가 담긴 다이어리를 모아보세요.\n다이어리는 게임의 보상으로 받거나,\n"
            + "하트 포인트를 사용해서 구매할 수 있어요 !",
        "What happened to them ?\nCollect a diary implying the story of the character!\n"
            + "You can get a diary as a reward for the game or \nbuy it using heart points!",
    ];
    public static readonly string[] Check = ["확인", "Check"];
    public static readonly string[] Play = ["시작", "Play"];
    public static readonly string[] Achievement = ["수집", "Collection"];
    public static readonly string[] Credit = ["크레딧", "Credit"];
    public static readonly string[] Option = ["설정", "Option"];
    public static readonly string[] Vibration = ["진동", "Vibration"];
    public static readonly string[] Speed = ["보폭", "Speed"];
    public static readonly string[] Sound = ["음량", "Sound"];
    public static readonly string[] Language = ["언어", "Language"];
    public static readonly string[] Select = ["선택", "Play"];
    public static readonly string[] To_Title = ["타이틀로 나가기", "Quit to title"];
    public static readonly string[] To_Title2 = ["타이틀로", "Quit to title"];
    public static readonly string[] Quit_To_Title = ["끝내기", "End"];
    public static readonly string[] Watch_Ads = ["광고보기", "ADS"];
    public static readonly string[] Hang_a_picture = ["그림 걸기", "Hang a picture"];
    public static readonly string[] Touch_narration = ["터치해서 넘기기", "Touch to go to the next"];
    public static readonly string[] Love_Tree = ["사랑 나무", "Love Tree"];

    // Story titles, by character
    public static readonly string[] Player1_Info = ["할머니의 집", "My Granny"];
    public static readonly string[] Player2_Info = ["이사가는 날", "moving day"];
    public static readonly string[] Player3_Info = ["지우고픈 기억", "unpleasant memories"];
    public static readonly string[] Player4_Info = ["", ""];

    // Character names
    public static readonly string[] Player1_Name = ["A양", "Ms.A"];
    public static readonly string[] Player2_Name = ["B군", "Mr.B"];
    public static readonly string[] Player3_Name = ["C양", "Ms.C"];
    public static readonly string[] Player4_Name = ["D군", "Mr.D"];
}
