using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

// The skill level-up page and the back step.
public sealed partial class LevelSelection
{
    /// <summary>Runs the milestone table: a reset clears "CanShowTheSkillLevel", a page step shows the page while it is 0.</summary>
    private void TestSkillMilestones()
    {
        foreach (var (countKey, at, page, onlyWhileZero) in LevelSelectionModes.SkillMilestones)
        {
            if (PrefsStore.GetInt(countKey) != at) continue;
            if (!page) PrefsStore.SetInt(PrefKeys.CanShowTheSkillLevel, 0);
            else if (PrefsStore.GetInt(PrefKeys.CanShowTheSkillLevel) == 0 && (onlyWhileZero == null || PrefsStore.GetInt(onlyWhileZero) == 0))
                ShowLevelUpPage();
        }
    }

    private void ShowLevelUpPage()
    {
        LevelUpObject.Show();
        int shown = PrefsStore.GetInt(PrefKeys.SkillLevel) + 1;
        ScreenKit.SetText(SkillLevelTest, shown.ToString(), 10);
        SkillLevelTest.transform.localPosition = new Vector3(shown >= 10 ? 0.455f : 0.485f, 0.69f, 40f);
        ButtonsObject.Hide();
        RegionsObject.Hide();
        AnimalsObject.Hide();
    }

    /// <summary>Continue on the level-up page: one skill level and 100 cash; the page stays away until the next reset count.</summary>
    public void LevelUPContinueBTnAction()
    {
        PrefsStore.SetInt(PrefKeys.SkillLevel, PrefsStore.GetInt(PrefKeys.SkillLevel) + 1);
        Economy.AddCash(100);
        PrefsStore.SetInt(PrefKeys.CanShowTheSkillLevel, 1);
        ButtonsObject.Show();
        RegionsObject.Show();
        AnimalsObject.Show();
        LevelUpObject.Hide();
    }

    /// <summary>Back: closes the energy pop-up; else from a strip to the region view, from the region view to the map.</summary>
    public void BackBtnAction()
    {
        if (EnergyPopUpOpen)
        {
            HideEnergyPopUp();
            return;
        }
        switch (PlayerAtWhichState)
        {
            case SelectRegionState:
                SceneManager.LoadScene(SelectRegion.SceneName);
                ProgressRules.ModeChain();
                break;
            case SelectLevelState:
                PlayerAtWhichState = SelectRegionState;
                ProgressRules.ModeChain();
                NEXTBtn.Hide();
                foreach (var w in Whitetext) w.Hide();
                MakeAllModeLevelsFalse();
                HighlightedTexVisibleFalse();
                foreach (var m in LevelSelectionModes.All) AnimalsVisibleFalse(m.Number);
                LevelnxtBtn.Show();
                LevelBackBtn.Show();
                // Picture 0 (region 1's) keeps whatever it showed.
                if (CurrentCount is >= 2 and <= LevelSelectionModes.Count)
                    for (int i = 1; i < Region.Length; i++) Region[i].SetShown(i == CurrentCount - 1);
                break;
            default:
                Log.Warn("level selection: back from unknown state \"" + PlayerAtWhichState + "\"; going to the region map");
                SceneManager.LoadScene(SelectRegion.SceneName);
                ProgressRules.ModeChain();
                break;
        }
    }

}
