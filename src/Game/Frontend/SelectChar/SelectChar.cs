using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>
/// The character choice: male or female, then a name, then CONTINUE (shown 4 s after a choice) to the
/// picture screen. Starting it counts as the guided mission being done ("IntroLevelIsDone" = 1). No screen
/// of the game opens it; it is reached from the command line.
/// </summary>
public sealed class SelectChar : Behaviour
{
    public const string SceneName = SceneNames.SelectChar;
    /// <summary>How long after a choice CONTINUE appears.</summary>
    public const float ContinueDelay = 4f;

    public ScreenElement SelectedCharactermale = null!, SelectedCharacterfemale = null!;
    public ScreenElement MaleSelBtn = null!, FemaleselBtn = null!;
    public ScreenElement MaleCharSelBtn = null!, FeMaleCharSelBtn = null!, ContinueBtn = null!;
    /// <summary>The name entry: a text box whose edits go to <see cref="GEtInput"/>.</summary>
    public ScreenElement TextInput = null!;

    public IEnumerable<ScreenElement> Sprites => [MaleCharSelBtn, FeMaleCharSelBtn, ContinueBtn];

    public override void Start()
    {
        foreach (var e in new[] { SelectedCharactermale, SelectedCharacterfemale, MaleSelBtn, FemaleselBtn, TextInput, ContinueBtn })
            e.Hide();
        PrefsStore.SetInt(PrefKeys.IntroLevelIsDone, 1);
    }

    public override void Update()
    {
        switch (ScreenElement.SpriteReleasedOn(Sprites))
        {
            case "MaleCharSelBtn":
                PrefsStore.SetInt(PrefKeys.SelectedCharacter, 1);
                ScreenKit.Press(this, MaleCharSelBtn, nameof(MaleCharSelBtnAction), withSound: false);
                break;
            case "FeMaleCharSelBtn":
                PrefsStore.SetInt(PrefKeys.SelectedCharacter, 2);
                ScreenKit.Press(this, FeMaleCharSelBtn, nameof(FeMaleCharSelBtnAction), withSound: false);
                break;
            case "ContinueBtn":
                ScreenKit.Press(this, ContinueBtn, nameof(ContinueBtnAction));
                break;
        }
    }

    public void MaleCharSelBtnAction() => Choose(SelectedCharactermale, SelectedCharacterfemale);

    public void FeMaleCharSelBtnAction() => Choose(SelectedCharacterfemale, SelectedCharactermale);

    private void Choose(ScreenElement chosen, ScreenElement other)
    {
        chosen.Show();
        other.Hide();
        TextInput.Show();
        Invoke(nameof(ContinueBtnActiontrue), ContinueDelay);
    }

    public void ContinueBtnActiontrue() => ContinueBtn.Show();

    public void ContinueBtnAction() => SceneManager.LoadScene(SceneNames.EditPhotoScene);
}
