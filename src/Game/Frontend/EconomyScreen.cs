using Scopebound.Engine;
using Scopebound.Game.Services;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>
/// The economy header and energy pop-up shared by the region map and the mission lists: energy out of 10
/// with the refill countdown, cash and badges, the buy-energy and watch-video buttons, and the store and
/// settings links that leave a return marker for the way back.
/// </summary>
public abstract class EconomyScreen : Behaviour
{
    public const string EnergyStoreMarker = ReturnMarker.ToEnergyStore;
    public const string CashStoreMarker = ReturnMarker.ToCashStore;
    public const string BadgeStoreMarker = ReturnMarker.ToBadgeStore;
    public const string SettingsMarker = ReturnMarker.ToSettings;

    public float buildTexPageWidth = DesignPage.Width, buildTexPageHeight = DesignPage.Height;

    /// <summary>The header and its energy pop-up (built by the scene).</summary>
    public EconomyHeader Header = null!;

    public ScreenElement EnergyBg => Header.EnergyBg;
    public ScreenElement Cashbg => Header.Cashbg;
    public ScreenElement Badgebg => Header.Badgebg;
    public ScreenElement MoreGames => Header.MoreGames;
    public ScreenElement SettingBtnTex => Header.SettingBtnTex;
    public ScreenElement ADBtn => Header.ADBtn;
    public ScreenElement presentEnergy => Header.presentEnergy;
    public ScreenElement TimeForNextEnergy => Header.TimeForNextEnergy;
    public ScreenElement Totalcash => Header.Totalcash;
    public ScreenElement TotalNoOfBadges => Header.TotalNoOfBadges;
    public ScreenElement energyObj => Header.energyObj;
    public ScreenElement BlackBg => Header.BlackBg;
    public ScreenElement EnergyFrame => Header.EnergyFrame;
    public ScreenElement EnergyPurchase => Header.EnergyPurchase;
    public ScreenElement EnergyVideo => Header.EnergyVideo;
    public ScreenElement EnergyClose => Header.EnergyClose;

    /// <summary>The preference key of this screen's return marker.</summary>
    public abstract string MarkerKey { get; }

    public bool EnergyPopUpOpen => energyObj.Shown;

    protected void SizeHeaderTextures() => Header.SizeTextures();

    protected void SetCashAndBadges(int fontDivisor = 38)
    {
        ScreenKit.SetText(Totalcash, Economy.Cash.ToString(), fontDivisor);
        ScreenKit.SetText(TotalNoOfBadges, Economy.Badges.ToString(), fontDivisor);
    }

    /// <summary>The energy as "n/10" and the countdown to the next unit ("" when none runs), after a prefix.</summary>
    protected void RefreshEnergyTexts(int energyDivisor = 38, int countdownDivisor = 40, string countdownPrefix = "")
    {
        ScreenKit.SetText(presentEnergy, Economy.EnergyText, energyDivisor);
        ScreenKit.SetText(TimeForNextEnergy, countdownPrefix + EnergyCalculator.CountDownTimer, countdownDivisor);
    }

    /// <summary>Runs the texture presses of this frame through <see cref="OnTexturePressed"/>, in the given order.</summary>
    protected void PollTexturePresses(IEnumerable<ScreenElement> textures)
    {
        if (!Input.GetMouseButtonDown(0)) return;
        foreach (var t in textures)
            if (t != null && t.PressedThisFrame) OnTexturePressed(t.name);
    }

    /// <summary>A texture button pressed on, by object name.</summary>
    public abstract void OnTexturePressed(string name);

    /// <summary>A sprite button released on, by object name.</summary>
    public abstract void OnSpriteTapped(string name);

    public void ShowEnergyPopUp() => energyObj.Show();
    public void HideEnergyPopUp() => energyObj.Hide();

    /// <summary>Writes the return marker and loads the store or settings screen it names.</summary>
    protected void LeaveWithMarker(string marker, string scene) => ReturnMarker.Leave(MarkerKey, marker, scene);

    /// <summary>The store link of a header plate: "Cashbg", "Badgebg" or "SettingBtnTex".</summary>
    protected void FollowLink(string name)
    {
        switch (name)
        {
            case "Cashbg": LeaveWithMarker(CashStoreMarker, SceneNames.CashStore); break;
            case "Badgebg": LeaveWithMarker(BadgeStoreMarker, SceneNames.StoreBadge); break;
            case "SettingBtnTex": LeaveWithMarker(SettingsMarker, SceneNames.SettingsScene); break;
        }
    }

    public void GetMoreEnergyAction() => LeaveWithMarker(EnergyStoreMarker, SceneNames.EnergyStore);

    /// <summary>
    /// Starts the rewarded video of the "Coins" placement and fades the button that asked for it. Fading the
    /// screen's own object left the whole screen dimmed and the pop-up see-through until the screen was left.
    /// </summary>
    protected void WatchEnergyVideo(RewardType_Quilmar placement = RewardType_Quilmar.Coins)
    {
        GameServices.Facade.ShowRewardedVideoAd(placement);
        ScreenEffects.FadeTo(EnergyVideo.gameObject, EconomyHeader.VideoFade, 1f);
    }

    protected static void NoAdLink() => Log.Info("ad button pressed");
}
