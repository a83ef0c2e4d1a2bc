/*
 * Drives the character choice screen with simulated taps, typed characters and stepped time, and
 * checks what it shows, what it stores and which screen follows. Open starts the game in this
 * process and enters the screen, handing back the driver with it. Because the tests advance the
 * time themselves, each delay is checked just before and just after it ends. The last two tests
 * stand apart: one tries the older name field on a blank game, the other the English and French
 * texts of both screens.
 */
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.State;
using Scopebound.Game.State.Localization;
using static Scopebound.Game.Tests.Frontend.ScreensGame;

namespace Scopebound.Game.Tests.Frontend;

public class CharacterChoiceTests
{
    /// <summary>
    /// The caller owns the driver and must dispose it. A using declaration cannot deconstruct a
    /// tuple, hence the "using var _ = d" after each call.
    /// </summary>
    private static (GameDriver d, SelectChar c) Open()
    {
        var d = ScreensGame.Start();
        return (d, Enter<SelectChar>(d, SelectChar.SceneName));
    }

    [Fact]
    public void StartingTheChoiceMarksTheGuidedMissionDoneAndHidesTheLaterSteps()
    {
        var (d, c) = Open();
        using var _ = d;
        Assert.Equal(1, d.GetInt("IntroLevelIsDone"));
        Assert.All(new[] { c.SelectedCharactermale, c.SelectedCharacterfemale, c.MaleSelBtn, c.FemaleselBtn, c.TextInput, c.ContinueBtn },
            e => Assert.False(e.Shown, e.name));
        Assert.Equal(0, d.GetInt("SelectedCharacter"));
    }

    [Theory]
    // first tap, second tap one second later (or none): stored character, male shown, female shown
    [InlineData("MaleCharSelBtn", null, 1, true, false)]
    [InlineData("FeMaleCharSelBtn", null, 2, false, true)]
    [InlineData("MaleCharSelBtn", "FeMaleCharSelBtn", 2, false, true)]
    [InlineData("FeMaleCharSelBtn", "MaleCharSelBtn", 1, true, false)]
    public void AChoiceShowsItsSelectionHalfASecondLaterAndContinueFourSecondsAfterThat(string first, string? second, int stored, bool male, bool female)
    {
        var (d, c) = Open();
        using var _ = d;
        d.TapObject(first);
        // The choice is stored at the tap itself, while the display waits: still hidden at 0.4 s,
        // shown at 0.6 s.
        Assert.Equal(first == "MaleCharSelBtn" ? 1 : 2, d.GetInt("SelectedCharacter"));
        d.StepSeconds(0.4f);
        Assert.False(c.TextInput.Shown);
        d.StepSeconds(0.2f);
        Assert.True(c.TextInput.Shown);
        if (second != null)
        {
            // 0.6 s have passed, so this puts the second tap at about 1 s; the 0.6 s after it
            // outlast that tap's own half-second delay.
            d.StepSeconds(0.4f);
            d.TapObject(second);
            d.StepSeconds(0.6f);
        }
        Assert.Equal(stored, d.GetInt("SelectedCharacter"));
        Assert.Equal(male, c.SelectedCharactermale.Shown);
        Assert.Equal(female, c.SelectedCharacterfemale.Shown);
        Assert.False(c.MaleSelBtn.Shown || c.FemaleselBtn.Shown);

        // CONTINUE comes 4.5 s after the first tap, whatever came after it
        float elapsed = second != null ? 1.65f : 0.6f;
        // Time since the first tap is 0.6 s, or 0.6 + 0.4 + 0.6 plus 0.05 s of slack with a second
        // tap. Both cases thus stop at 4.4 s and look again at 4.6 s. If the second tap restarted
        // the wait, CONTINUE would come only at about 5.5 s.
        d.StepSeconds(4.4f - elapsed);
        Assert.False(c.ContinueBtn.Shown);
        d.StepSeconds(0.2f);
        Assert.True(c.ContinueBtn.Shown);
        Assert.Equal(SelectChar.SceneName, d.SceneName);
    }

    [Fact]
    public void ContinueOpensThePictureScreenAndTheTypedNameIsStored()
    {
        var (d, c) = Open();
        using var _ = d;
        d.TapObject("MaleCharSelBtn");
        d.StepSeconds(0.6f);

        // the name box takes the keyboard once it is clicked
        var box = DesignPage.ToScreen(SelectCharScene.NameBox);
        d.Tap(box.center);
        Input.FeedChars("Ann");
        d.Step();
        // Held for one step and then released, the key removes one character: "Ann" becomes "An",
        // and "ja" makes it "Anja".
        Input.FeedKey((int)KeyCode.Backspace, true);
        d.Step();
        Input.FeedKey((int)KeyCode.Backspace, false);
        Input.FeedChars("ja");
        d.Step();
        Assert.Equal("Anja", d.GetString("PlayerName"));

        // With the 0.6 s stepped before typing, this passes the 4.5 s after which CONTINUE can be
        // tapped.
        d.StepSeconds(4f);
        d.TapObject("ContinueBtn");
        d.StepSeconds(0.4f);
        Assert.Equal(SelectChar.SceneName, d.SceneName);
        d.StepSeconds(0.2f);
        Assert.Equal(EditPhoto.SceneName, d.SceneName);
    }

    [Fact]
    public void TheOlderNameFieldTakesSixCharactersAtMost()
    {
        using var d = TestGame.Blank();
        var field = new GameObject("Name").AddComponent<EnterYourName>();
        var r = EnterYourName.Position;
        // Position counts y from the top and the tap from the bottom, so y is flipped, and half
        // the height aims at the middle of the field.
        d.Tap(r.x + 5, Screen.height - r.y - r.height / 2f);
        Input.FeedChars("abcdefgh");
        d.Step();
        // Five characters are there already, so only the "a" of the eight typed fits into six.
        Assert.Equal("gkdgj" + "a", field.stringToEdit);
        Assert.Equal(EnterYourName.MaxLength, field.stringToEdit.Length);
    }

    [Fact]
    public void EveryTextOnTheChoiceAndPictureScreensHasAnEnglishAndAFrenchForm()
    {
        using var d = ScreensGame.Start();
        // The keys come from the live text components of both scenes, so a text added to either is
        // checked without keeping a list here.
        var keys = new HashSet<string>();
        foreach (var scene in new[] { SelectChar.SceneName, EditPhoto.SceneName })
        {
            SceneManager.LoadScene(scene);
            d.Step();
            foreach (var o in Runtime.AllComponents<UITextObserver>()) keys.Add(o.key);
        }
        var reader = Scopebound.Game.State.Localization.TextReader.Instance!;
        Assert.Equal(["ENGLISH", "FRENCH"], reader.allLanguages.Select(l => l.name));
        Assert.Contains("photoinstruction", keys);
        // Without a lower bound the loops would pass on an empty set.
        Assert.True(keys.Count >= 10, string.Join(",", keys));
        foreach (var key in keys)
            foreach (var language in reader.allLanguages)
                Assert.False(string.IsNullOrWhiteSpace(language.ValueOfKey(key)), key + " in " + language.name);
        // Filled-in texts alone would also pass if the French ones were copies of the English; one
        // key that must differ rules that out.
        Assert.NotEqual(reader.allLanguages[0].ValueOfKey("choosehunter"), reader.allLanguages[1].ValueOfKey("choosehunter"));
    }
}
