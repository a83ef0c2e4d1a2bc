using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>Shows its object C once the intro level is done ("IntroLevelIsDone" not 0), hides it before.</summary>
public class Check : Behaviour
{
    public GameObject? C;

    public override void Start()
    {
        if (C == null) return;
        C.SetActive(PrefsStore.GetInt("IntroLevelIsDone") != 0);
    }
}
