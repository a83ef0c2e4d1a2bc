using Scopebound.Game.State;

namespace Scopebound.Game.Armoury;

// The four free-cash buttons of the page, each paying once.
public static partial class SocialCashScene
{
    static partial void AddFreeCashButtons(ScreenBuilder b) => Scenes.FreeCashButtonsBuilder.Add(b, FreeCashArea);
}
