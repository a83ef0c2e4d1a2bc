using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>The free-cash links of other screens: the social page, or a rewarded video that pays cash.</summary>
public sealed class Socialbtns : Behaviour
{
    public const string SceneName = State.SceneNames.Socialbtns;

    public void FreeCashfb()
    {
        Log.Info("Goto Free cash");
        SceneManager.LoadScene(SceneName);
    }

    public void FreeCashVedio()
    {
        Log.Info("Goto Freee Vedio cash");
        GameServices.Facade.ShowRewardedVideoAd(RewardType_Quilmar.Unlock);
    }
}
