using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.State;

namespace Scopebound.Game.Armoury;

/// <summary>
/// "socialbtns": the free-cash page. This builder makes the page, its cash display, Back and the cash-store
/// link; the four free-cash buttons, each paying once, fill <see cref="FreeCashArea"/>.
/// </summary>
public static class SocialCashScene
{
    /// <summary>The part of the design page kept for the free-cash buttons (x, y, width, height; top left, y down).</summary>
    public static readonly Rect FreeCashArea = new(140, 200, 1000, 470);

    public const float CashDepth = 10f;

    public static void Register() => SceneManager.Register(SocialCash.SceneName, Build);

    private static void Build()
    {
        var b = new ScreenBuilder("socialbtns");
        var c = b.Root.AddComponent<SocialCash>();
        DesignPage.Camera();
        Views.Bind(b.Obj("SocialBackdrop"), FrontendArt.MapBackdrop, 0, 0, 1280, 800, -10).Cover = true;
        Views.Title(b, "SocialTitle", "FREE CASH");

        // The cash display: a counter plate at the top with the total in its text.
        Views.Bind(b.Obj("CashPlate"), () => Art.Counter(300, 64, IconKind.Cash, plus: false), 490, 20, 300, 64, CashDepth);
        c.cashtext = b.Label("cashtext");
        Views.Text(c.cashtext, 660, 52, CashDepth + 1);

        c.BackBtn = b.Sprite("BackBtn");
        Views.Back(c.BackBtn);
        c.CashStoreBtn = b.Sprite("CashStoreBtn");
        Views.Bind(c.CashStoreBtn, () => Art.Button(280, 70, "CASH STORE", ButtonStyle.Success, IconKind.Cash), 976, 712, 280, 70, 1);

        Scenes.FreeCashButtonsBuilder.Add(b, FreeCashArea);
    }
}
