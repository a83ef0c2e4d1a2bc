using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Armoury;

/// <summary>
/// The free-gift timer: counts down on scaled time across scene loads and, when it runs out, makes the gift
/// due ("CallFreeGift" 1) until the pre-hunt screen pays it. Lives on the object "FreeGift" made at start-up.
/// </summary>
public sealed class FreeGiftScript : PersistentSingleton<FreeGiftScript>
{
    public const string ObjectName = "FreeGift";

    /// <summary>Seconds until the next gift after a claim.</summary>
    public const int SecondsAfterClaim = 600;

    /// <summary>Seconds left; the start-up scene gives the first value.</summary>
    public int TimeToCallTheFreeGift = SecondsAfterClaim;

    /// <summary>True when the countdown must be (re)armed.</summary>
    public bool TempBool;

    public override void Start()
    {
        // A gift that was due when the app closed is withdrawn; the countdown goes on from where it is.
        TempBool = true;
        PrefsStore.SetInt(PrefKeys.CallFreeGift, 0);
    }

    public override void Update()
    {
        if (PrefsStore.GetInt(PrefKeys.CallFreeGift) == 0 && TempBool)
        {
            InvokeRepeating(nameof(CountDown), 1f, 1f);
            TempBool = false;
        }
        if (TimeToCallTheFreeGift <= 0)
        {
            CancelInvoke(nameof(CountDown));
            PrefsStore.SetInt(PrefKeys.CallFreeGift, 1);
        }
    }

    public void CountDown() => TimeToCallTheFreeGift--;

    /// <summary>After a claim: count again from 600 s.</summary>
    public void Rearm()
    {
        TempBool = true;
        TimeToCallTheFreeGift = SecondsAfterClaim;
    }
}
