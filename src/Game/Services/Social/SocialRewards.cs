using System.Collections;
using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// Pays the free-cash rewards after their delay from an object that outlives the page, so a reward earned
/// just before the player leaves is still paid, and only once.
/// </summary>
public sealed class SocialRewards : Behaviour
{
    public const string ObjectName = "SocialRewards";

    private static SocialRewards? instance;

    internal static void ResetStatics() => instance = null;

    private static SocialRewards Runner
    {
        get
        {
            if (instance == null)
            {
                var go = new GameObject(ObjectName);
                DontDestroyOnLoad(go);
                instance = go.AddComponent<SocialRewards>();
            }
            return instance;
        }
    }

    /// <summary>Pays <paramref name="amount"/> after <paramref name="delay"/> seconds of game time, with its toast.</summary>
    public static void PayLater(int amount, float delay) => Runner.StartCoroutine(Runner.Pay(amount, delay));

    private IEnumerator Pay(int amount, float delay)
    {
        yield return new WaitForSeconds(delay);
        SocialButtonEvents.AddCash(amount);
        Log.Info("free cash: " + amount + " added");
        QuilmarLibHandler_Quilmar.Instance?.ShowToast(SocialButtonEvents.CashAddedToast);
    }
}
