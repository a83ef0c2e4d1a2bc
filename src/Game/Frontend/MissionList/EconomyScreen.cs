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
    public const string EnergyStoreMarker = "MovedToEnergyStoreFrmMode1LevelSel";
    public const string CashStoreMarker = "MovedToCashStoreFrmMode1LevelSel";
    public const string BadgeStoreMarker = "MovedToBadgeStoreFrmMode1LevelSel";
    public const string SettingsMarker = "MovedToSettingsFrmMode1LevelSel";

    public float buildTexPageWidth = 1280f, buildTexPageHeight = 800f;

    // header textures and texts
    public ScreenElement EnergyBg = null!, Cashbg = null!, Badgebg = null!, MoreGames = null!, SettingBtnTex = null!, ADBtn = null!;
    public ScreenElement presentEnergy = null!, TimeForNextEnergy = null!, Totalcash = null!, TotalNoOfBadges = null!;

    // energy pop-up
    public ScreenElement energyObj = null!, BlackBg = null!, EnergyFrame = null!, EnergyPurchase = null!, EnergyVideo = null!, EnergyClose = null!;

    /// <summary>The preference key of this screen's return marker.</summary>
    public abstract string MarkerKey { get; }

    public bool EnergyPopUpOpen => energyObj.Shown;

    protected void SizeHeaderTextures()
    {
        void S(ScreenElement e, float w, float h) => ScreenKit.GuiTextureSizer(e, w, h);
        S(EnergyBg, 215, 55); S(Cashbg, 215, 55); S(Badgebg, 215, 55);
        S(MoreGames, 72, 51); S(SettingBtnTex, 62, 51); S(ADBtn, 52, 64);
        S(BlackBg, 1280, 800); S(EnergyFrame, 760, 536);
        S(EnergyPurchase, 274, 86); S(EnergyVideo, 274, 86); S(EnergyClose, 80, 80);
    }

    protected void SetCashAndBadges()
    {
        ScreenKit.SetText(Totalcash, Economy.Cash.ToString(), 38);
        ScreenKit.SetText(TotalNoOfBadges, Economy.Badges.ToString(), 38);
    }

    /// <summary>The energy as "n/10" and the countdown to the next unit ("" when none runs).</summary>
    protected void RefreshEnergyTexts()
    {
        ScreenKit.SetText(presentEnergy, Economy.EnergyText, 38);
        ScreenKit.SetText(TimeForNextEnergy, EnergyCalculator.CountDownTimer, 40);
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
    protected void LeaveWithMarker(string marker, string scene)
    {
        PrefsStore.SetString(MarkerKey, marker);
        SceneManager.LoadScene(scene);
    }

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

    /// <summary>Starts the rewarded video of the "Coins" placement and dims the screen while it plays.</summary>
    protected void WatchEnergyVideo()
    {
        GameServices.Facade.ShowRewardedVideoAd(RewardType_Quilmar.Coins);
        ScreenEffects.FadeTo(gameObject, 0.4f, 1f);
    }

    protected static void NoAdLink() => Log.Info("ad button pressed");
}
