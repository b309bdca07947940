namespace Pellumar.Core;

/// <summary>The link to the database: one version check in a process, and counters of plays, story starts and videos.</summary>
public sealed class Database_Manager : Behaviour
{
    /// <summary>For developers: any version will do, and nothing is counted.</summary>
    public static bool Test_Mode;
    public static bool Load_Detect, Version_Check;

    /// <summary>Counting is on only while this is 1.</summary>
    public static int Access_Start;
    public static IDatabase reference = null!;

    // Requests to raise a counter. The stories go by character number: B, C, A, D.
    public static bool Watch_Ads, Player1_Start_Switch, Player2_Start_Switch, Player3_Start_Switch, Player4_Start_Switch;

    /// <summary>Spelled as a JSON text.</summary>
    static string Current_Version => $"\"{App.Version}\"";

    protected override void OnCreated()
    {
        if (Load_Detect) return;
        reference = App.Database;
        Version_Check = Load_Detect = true;
    }

    protected override void OnFrame()
    {
        if (Version_Check) Version_Checking();
        Version_Check = false;
        if (Test_Mode || Access_Start != 1) return;
        Serve(ref Player1_Start_Switch, "Player1_Count");
        Serve(ref Player2_Start_Switch, "Player2_Count");
        Serve(ref Player3_Start_Switch, "Player3_Count");
        Serve(ref Player4_Start_Switch, "Player4_Count");
        Serve(ref Watch_Ads, "Watch_Ads");
    }

    static void Version_Checking()
    {
        reference.Read("Version", JudgeVersion);
        ReadInteger("Access_true", access =>
        {
            Access_Start = access;
            Start_Count();
        });
    }

    static void JudgeVersion(DatabaseReading version)
    {
        if (!version.Succeeded) GameManager_.Network_Error = !Test_Mode;
        else if (version.Json is null) return;
        else if (version.Json == Current_Version || Test_Mode) GameManager_.Network_Right = true;
        else GameManager_.Network_Version_Wrong = true;
    }

    static void Start_Count()
    {
        if (Access_Start == 1 && !Test_Mode) Raise("Play_Count");
    }

    static void Serve(ref bool request, string counter)
    {
        if (request) Raise(counter);
        request = false;
    }

    /// <summary>A read and then a write, so two players at the same moment may count as one.</summary>
    static void Raise(string counter) => ReadInteger(counter, count => reference.Write(counter, count + 1));

    /// <summary>No value reads as 0. A failed read, or anything but an integer, is passed over.</summary>
    static void ReadInteger(string path, Action<int> use) => reference.Read(path, reading =>
    {
        if (reading.Succeeded && int.TryParse(reading.Json ?? "0", out var value)) use(value);
    });
}
