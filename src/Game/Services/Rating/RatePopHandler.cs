using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Services;

/// <summary>Offers the star-rating pop-up at the configured level numbers until the game is rated.</summary>
public sealed class RatePopHandler : Behaviour
{
    /// <summary>The level number this scene offers the pop-up at.</summary>
    public const int OfferedAt = 3;

    public static RatePopHandler? Instance { get; private set; }

    public ScreenElement? RatePopObj;

    public override void Awake() => Instance = this;

    public override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    internal static void ResetStatics() => Instance = null;

    public override void Start()
    {
        if (RatePopObj != null) RatePopObj.Hide();
        ShowRatePopUp(OfferedAt);
    }

    /// <summary>Shows the pop-up when the configuration offers it at <paramref name="levelNumber"/> and the game is not rated.</summary>
    public void ShowRatePopUp(int levelNumber)
    {
        var config = ServerDataHandler.Instance == null ? null : ServerDataHandler.Instance;
        var rate = config?.BaseData?.RatePopUp;
        var record = GameDataHandler.Instance == null ? null : GameDataHandler.Instance.GameData;
        if (rate == null || !rate.isEnabled || rate.levelNumbers == null || !rate.levelNumbers.Contains(levelNumber)) return;
        if (record == null || record.isRated || RatePopObj == null) return;
        RatePopObj.Show();
        RatePopUp_Quilmar.Instance?.Reset();
    }
}
