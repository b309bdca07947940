/*
 * Keeps one int per achievement in a static array and hands out references into it, so the same
 * expression both reads and records. The numbered properties store nothing themselves: each passes
 * its number to Type_Clear, which subtracts one to find the slot. SavedGame reaches the slots the
 * same way, under keys built from the number, and OnCreated counts the slots equal to 1 for the
 * totals of three characters. All scenes share the records, and RunReset leaves them alone.
 */
namespace Pellumar.Core;

// The achievement records, by number and by name.
public sealed partial class GameManager_
{
    /// <summary>
    /// Sizes the array and also sets how many "Type{id}_Clear" keys SavedGame writes and reads, so
    /// a change here changes what is stored. Ids run from 1 to this number; 0 or 76 throws
    /// IndexOutOfRangeException in Type_Clear.
    /// </summary>
    public const int AchievementCount = 75;

    /// <summary>
    /// Slots start at 0 and are filled by the load. Only 0 and 1 survive a restart: a 2 would be
    /// written to the store, but the next load would refuse it and leave the slot at 0.
    /// </summary>
    static readonly int[] AchievementRecords = new int[AchievementCount];

    /// <summary>1 once the achievement is recorded; ids count from 1.</summary>
    public static ref int Type_Clear(int id) => ref AchievementRecords[id - 1];

    /// <summary>
    /// Being a ref property, it can be assigned without a setter: Type1_Clear = 1 writes slot 0 of
    /// the array.
    /// </summary>
    public static ref int Type1_Clear => ref Type_Clear(1);
    public static ref int Type2_Clear => ref Type_Clear(2);
    public static ref int Type3_Clear => ref Type_Clear(3);
    public static ref int Type4_Clear => ref Type_Clear(4);
    public static ref int Type5_Clear => ref Type_Clear(5);
    public static ref int Type6_Clear => ref Type_Clear(6);
    public static ref int Type7_Clear => ref Type_Clear(7);
    /// <summary>
    /// The first id in the list of character 1, so recording it raises Current_Player1_Achi the
    /// next time a scene's GameManager_ is created, not at once.
    /// </summary>
    public static ref int Type8_Clear => ref Type_Clear(8);
    public static ref int Type9_Clear => ref Type_Clear(9);
    public static ref int Type10_Clear => ref Type_Clear(10);
    public static ref int Type11_Clear => ref Type_Clear(11);
    public static ref int Type12_Clear => ref Type_Clear(12);
    public static ref int Type13_Clear => ref Type_Clear(13);
    public static ref int Type14_Clear => ref Type_Clear(14);
    public static ref int Type15_Clear => ref Type_Clear(15);
    public static ref int Type16_Clear => ref Type_Clear(16);
    public static ref int Type17_Clear => ref Type_Clear(17);
    public static ref int Type18_Clear => ref Type_Clear(18);
    public static ref int Type19_Clear => ref Type_Clear(19);
    public static ref int Type20_Clear => ref Type_Clear(20);
    public static ref int Type21_Clear => ref Type_Clear(21);
    public static ref int Type22_Clear => ref Type_Clear(22);
    public static ref int Type23_Clear => ref Type_Clear(23);
    public static ref int Type24_Clear => ref Type_Clear(24);
    public static ref int Type25_Clear => ref Type_Clear(25);
    public static ref int Type26_Clear => ref Type_Clear(26);
    public static ref int Type27_Clear => ref Type_Clear(27);
    public static ref int Type28_Clear => ref Type_Clear(28);
    public static ref int Type29_Clear => ref Type_Clear(29);
    public static ref int Type30_Clear => ref Type_Clear(30);
    public static ref int Type31_Clear => ref Type_Clear(31);
    public static ref int Type32_Clear => ref Type_Clear(32);
    public static ref int Type33_Clear => ref Type_Clear(33);
    public static ref int Type34_Clear => ref Type_Clear(34);
    public static ref int Type35_Clear => ref Type_Clear(35);
    public static ref int Type36_Clear => ref Type_Clear(36);
    public static ref int Type37_Clear => ref Type_Clear(37);
    public static ref int Type38_Clear => ref Type_Clear(38);
    public static ref int Type39_Clear => ref Type_Clear(39);
    public static ref int Type40_Clear => ref Type_Clear(40);
    public static ref int Type41_Clear => ref Type_Clear(41);
    public static ref int Type42_Clear => ref Type_Clear(42);
    public static ref int Type43_Clear => ref Type_Clear(43);
    public static ref int Type44_Clear => ref Type_Clear(44);
    public static ref int Type45_Clear => ref Type_Clear(45);
    public static ref int Type46_Clear => ref Type_Clear(46);
    public static ref int Type47_Clear => ref Type_Clear(47);
    public static ref int Type48_Clear => ref Type_Clear(48);
    public static ref int Type49_Clear => ref Type_Clear(49);
    public static ref int Type50_Clear => ref Type_Clear(50);
    public static ref int Type51_Clear => ref Type_Clear(51);
    /// <summary>
    /// From 52 on, no id stands in CharacterAchievements, so recording one of these leaves the
    /// characters' totals as they are.
    /// </summary>
    public static ref int Type52_Clear => ref Type_Clear(52);
    public static ref int Type53_Clear => ref Type_Clear(53);
    public static ref int Type54_Clear => ref Type_Clear(54);
    public static ref int Type55_Clear => ref Type_Clear(55);
    public static ref int Type56_Clear => ref Type_Clear(56);
    public static ref int Type57_Clear => ref Type_Clear(57);
    public static ref int Type58_Clear => ref Type_Clear(58);
    public static ref int Type59_Clear => ref Type_Clear(59);
    public static ref int Type60_Clear => ref Type_Clear(60);
    public static ref int Type61_Clear => ref Type_Clear(61);
    public static ref int Type62_Clear => ref Type_Clear(62);
    public static ref int Type63_Clear => ref Type_Clear(63);
    public static ref int Type64_Clear => ref Type_Clear(64);
    public static ref int Type65_Clear => ref Type_Clear(65);
    public static ref int Type66_Clear => ref Type_Clear(66);
    public static ref int Type67_Clear => ref Type_Clear(67);
    public static ref int Type68_Clear => ref Type_Clear(68);
    public static ref int Type69_Clear => ref Type_Clear(69);
    public static ref int Type70_Clear => ref Type_Clear(70);
    public static ref int Type71_Clear => ref Type_Clear(71);
    public static ref int Type72_Clear => ref Type_Clear(72);
    public static ref int Type73_Clear => ref Type_Clear(73);
    public static ref int Type74_Clear => ref Type_Clear(74);
    /// <summary>
    /// Uses slot 74, the last one. Raising AchievementCount adds storage and saved keys by itself,
    /// but a named property for the new id has to be written by hand.
    /// </summary>
    public static ref int Type75_Clear => ref Type_Clear(75);
}
