using Scopebound.Engine;
using Scopebound.Game.Services;
using Scopebound.Game.State;

namespace Scopebound.Game.Armoury;

/// <summary>
/// The cash display of the free-cash page "socialbtns": the cash total at start, then every new total the
/// free-cash rewards announce. Its two actions leave without a return marker.
/// </summary>
public sealed class SocialCash : Behaviour
{
    public const string SceneName = SceneNames.Socialbtns;
    public const int FontDivisor = 38;

    public ScreenElement cashtext = null!;
    public ScreenElement BackBtn = null!, CashStoreBtn = null!;

    public override void Start() => FillText(Economy.Cash);

    public override void OnEnable() => SocialButtonEvents.CoinsUpdateEvent += FillText;
    public override void OnDisable() => SocialButtonEvents.CoinsUpdateEvent -= FillText;

    public void FillText(int totalCoins) => ScreenKit.SetText(cashtext, totalCoins.ToString(), FontDivisor);

    public override void Update()
    {
        if (ScreenElement.SpriteReleasedOn([BackBtn, CashStoreBtn]) is { } name) OnSpriteTapped(name);
    }

    /// <summary>"BackBtn" or "CashStoreBtn"; anything else is not a button of this page.</summary>
    public void OnSpriteTapped(string name)
    {
        switch (name)
        {
            case "BackBtn":
                ScreenKit.ButtonPunch(BackBtn);
                Back();
                break;
            case "CashStoreBtn":
                ScreenKit.ButtonPunch(CashStoreBtn);
                GotoCashStore();
                break;
        }
    }

    public void Back() => SceneManager.LoadScene(SceneNames.GunUpgrade);

    public void GotoCashStore() => SceneManager.LoadScene(SceneNames.CashStore);
}
