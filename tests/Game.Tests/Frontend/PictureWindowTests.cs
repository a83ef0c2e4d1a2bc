using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Tests.Screens;

namespace Scopebound.Game.Tests.Frontend;

public class PictureWindowTests
{
    private static void Keep(string path) => KeptShots.Keep(path, subfolder: "photo");

    [WindowFact]
    public void TheChoiceAndPictureScreensDrawEachStep()
    {
        // the choice made and a name typed, in English and in French
        foreach (var (file, language) in new[] { ("photo-choice.png", 0), ("photo-choice-fr.png", 1) })
            Keep(ScreenShots.Take(file, SelectChar.SceneName, 40, () => PrefsStore.SetInt("LanguageIndex", language), () =>
            {
                var c = EngineObject.FindObjectOfType<SelectChar>();
                if (c == null || c.ContinueBtn.Shown) return;
                c.FeMaleCharSelBtnAction();
                c.ContinueBtnActiontrue();
                EngineObject.FindObjectOfType<NameTextBox>()!.text = "Anja";
            }));

        void Chosen()
        {
            PrefsStore.SetInt("SelectedCharacter", 2);
            PrefsStore.SetInt("IntroLevelIsDone", 1);
        }
        // Guest pressed: the own picture in the window, Next in the footer
        Keep(ScreenShots.Take("photo-guest.png", EditPhoto.SceneName, 40, Chosen, () =>
        {
            if (PrefsStore.GetInt("SelectedImage") == 1) return;
            PrefsStore.SetInt("SelectedImage", 1);
            EngineObject.FindObjectOfType<EditPhoto>()!.NextObj.Show();
        }));
        // the camera button's instruction picture over the screen, with the player's picture card
        Keep(ScreenShots.Take("photo-instruction.png", EditPhoto.SceneName, 40, () =>
        {
            Chosen();
            PrefsStore.SetInt("ImageNumber", 2);
            PrefsStore.SetInt("CallInstructionImg", 1);
        }));
    }
}
