using System.Globalization;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>
/// A bonus level's clock: once the briefing is closed it counts seconds on scaled time, the shown clock
/// counting down from 60; when the count passes <see cref="TimeToFailTheLevel"/> the result scene loads.
/// </summary>
public sealed class MakeBonusLevelComplete : Behaviour
{
    public const string ResultScene = SceneNames.SnowModeBonusLevelComplete;
    public const int ClockStart = 60;

    /// <summary>Length of the level in seconds (the level ends after floor of it plus one counted seconds).</summary>
    public float TimeToFailTheLevel = 59.5f;
    /// <summary>The clock is still to be started.</summary>
    public bool TempBool;
    public int CountForComplete;
    /// <summary>The shown clock value.</summary>
    public static int tempint = ClockStart;

    /// <summary>
    /// A bonus level ran to its end and its result is still to be paid: the result screen pays only then and
    /// clears it, so one level pays once however its result scene is entered or left.
    /// </summary>
    public static bool ResultDue;

    private int loggedCount = -1;

    internal static void ResetStatics()
    {
        tempint = ClockStart;
        ResultDue = false;
    }

    public override void Start()
    {
        TempBool = true;
        tempint = ClockStart;
    }

    public override void Update()
    {
        // Logged when it moves rather than every frame.
        if (CountForComplete != loggedCount)
        {
            loggedCount = CountForComplete;
            Log.Info(CountForComplete.ToString(CultureInfo.InvariantCulture));
        }
        if (TempBool && PrefsStore.GetInt(PrefKeys.CanStartBonusLevel) == 1)
        {
            InvokeRepeating(nameof(StartCountDown), 1f, 1f);
            TempBool = false;
        }
        if (CountForComplete > TimeToFailTheLevel)
        {
            Log.Info("Bonus Level Completed");
            ResultDue = true;
            SceneManager.LoadScene(ResultScene);
        }
    }

    public void StartCountDown()
    {
        CountForComplete++;
        tempint--;
    }
}
