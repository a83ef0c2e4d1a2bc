namespace Scopebound.Game.Hunt;

/// <summary>
/// What the mission panel shows: the task text and the cash of each campaign mission, numbered n = 1..102
/// in chain order ("TextDisplayCount"), and the fixed texts of a replay. The texts are shown to the player
/// as they are, spelling included.
/// </summary>
public static class HuntFactorsTable
{
    public const int TaskCount = 102;

    /// <summary>The badges text: the same for every mission and for replays.</summary>
    public const string BadgesToEarn = "2";

    public const string ReplayTask = "Kill.";
    public const string ReplayCash = "50";

    // Missions 93..102 (the last mode) all read "Kill."; the table holds 1..92.
    private static readonly string[] Tasks =
    [
        "Kill 1 Gazzle.", // 1
        "Kill 1 Hyena.", // 2
        "Kill 1 Zebra.", // 3
        "Kill 2 Hyneas.", // 4
        "Kill 2 Gazzles.", // 5
        "Kill 2 Rhinos.", // 6
        "Kill 2 Lions.", // 7
        "Kill 2 Buffalos.", // 8
        "Kill 1 Gazzle with lung shot.", // 9
        "Kill 2 Hyneas with Lung shot.", // 10
        "Kill 2 Zebras with lung shot.", // 11
        "Kill 2 Rhinos.", // 12
        "Kill 2 Lions.", // 13
        "Kill 2 Tigers.", // 14
        "Kill 2 Buffalos.", // 15
        "Kill 3 Cheetahs.", // 16
        "Kill 3 Buffalo.", // 17
        "Kill 3 Lioness.", // 18
        "Kill 3 Lioness.", // 19
        "Kill 3 Cheetahs.", // 20
        "Kill 3 Lioness.", // 21
        "Kill 3 Bears.", // 22
        "Kill 2 Crocodiles.", // 23
        "Kill 2 Hippos.", // 24
        "Kill 2 Elephants.", // 25
        "Kill 1 Crocodile with lung shot.", // 26
        "Kill 2 Hippos with Lung shot.", // 27
        "Kill 2 Elephants with Lung shot.", // 28
        "Kill 2 Crocodiles.", // 29
        "Kill 2 Elephants.", // 30
        "Kill 2 Crocodiles.", // 31
        "Kill 2 Hippos.", // 32
        "Kill 2 Tigers.", // 33
        "Kill 2 Cheetahs.", // 34
        "Kill 2 Lioness.", // 35
        "Kill 2 PolarBears with Lung shot.", // 36
        "Kill 2 PolarBears with Head shot.", // 37
        "Kill 2 Tigers with Lung shot.", // 38
        "Kill 3 Cheetahs.", // 39
        "Kill 2 Lioness with Lung shot.", // 40
        "Kill 2 PolarBears with Head Shot.", // 41
        "Kill 2 Cheetahs.", // 42
        "Kill 2 Tigers.", // 43
        "Kill 2 Buffalos.", // 44
        "Kill 2 Lions.", // 45
        "Kill 3 Cheetahs.", // 46
        "Kill 3 Buffalos.", // 47
        "Kill 3 Lions.", // 48
        "Kill 3 Lioness.", // 49
        "Kill 3 Cheetahs.", // 50
        "Kill 3 Lioness.", // 51
        "Kill 3 Bears.", // 52
        "Kill 2 Lions..", // 53
        "Kill 2 Cheetahs..", // 54
        "Kill 2 Lioness.", // 55
        "Kill 2 Tigers.", // 56
        "Kill 3 Lioness.", // 57
        "Kill 2 Lions with Head shot.", // 58
        "Kill 2 Cheetahs with Lung shot.", // 59
        "Kill 2 Tigers with Head shot.", // 60
        "Kill 2 Lioness with Lung Shot.", // 61
        "Kill 3 Cheetahs.", // 62
        "Kill 2 Lions.", // 63
        "Kill 2 Cheetahs.", // 64
        "Kill 2 Tigers.", // 65
        "Kill 2 Lioness.", // 66
        "Kill 3 Lions.", // 67
        "Kill 3 Cheetahs.", // 68
        "Kill 4 Tigers.", // 69
        "Kill 4 Lioness.", // 70
        "Kill 2 Cheetahs with Head Shot.", // 71
        "Kill 2 Lioness with Head Shot.", // 72
        "Kill 2 Wolfs.", // 73
        "Kill 3 wolfs.", // 74
        "Kill 2 wolfs with lung shot.", // 75
        "Kill 2 wolfs with head shot.", // 76
        "Kill 4 wolfs.", // 77
        "Kill 2 wolfs with head shot.", // 78
        "Kill 3 wolfs.", // 79
        "Kill 2 wolfs with head shot.", // 80
        "Kill 2 wolfs with Lung shot.", // 81
        "Kill 2 wolfs with head shot.", // 82
        "Kill 2 Polarbears with Head Shot.", // 83
        "Kill 2 Polarbears with Lung Shot.", // 84
        "Kill 2 Cheetahs.", // 85
        "Kill 2 Tigers.", // 86
        "Kill 2 Lioness.", // 87
        "Kill 2 Polarbears with Head Shot.", // 88
        "Kill 2 Cheetahs.", // 89
        "Kill 2 Tigers with Lung shot.", // 90
        "Kill 2 Lioness with Lung shot.", // 91
        "Kill 2 Cheetahs.", // 92
    ];

    private const string LastModeTask = "Kill.";

    /// <summary>The task text of mission n, or null when n is outside 1..102.</summary>
    public static string? TaskText(int n)
    {
        if (n < 1 || n > TaskCount) return null;
        return n <= Tasks.Length ? Tasks[n - 1] : LastModeTask;
    }

    /// <summary>The cash shown for mission n (the reward actually paid is the result screen's), or null outside 1..102.</summary>
    public static string? CashText(int n)
    {
        int? cash = n switch
        {
            >= 1 and <= 5 => 200 + 40 * (n - 1),
            >= 6 and <= 44 => 560 + 40 * (n - 6),
            >= 45 and <= 50 => 3120 + 40 * (n - 45),
            >= 51 and <= TaskCount => 200,
            _ => null,
        };
        return cash?.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The campaign number n (1..102) of a mission: its mode's missions follow the earlier modes' in chain order.</summary>
    public static int TextNumber(State.HuntMode mode, int missionIndex)
    {
        int before = 0;
        foreach (var info in State.HuntModes.All)
        {
            if (info.Mode == mode) return before + missionIndex + 1;
            before += info.Size;
        }
        return 0;
    }
}
