/*
 * Checks the picture screen and the loader that shows the player's picture on it and on the result
 * screens. The loader is a single instance that outlives scene changes and follows stored values
 * such as "SelectedCharacter", "ImageNumber" and "SelectedImage". The tests therefore write those
 * values, step the game and look at which of the loader's objects are active or lit. The screen
 * itself is worked with real taps, drags and wheel input through the GameDriver.
 */
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Hunt.Results;
using Scopebound.Game.State;
using static Scopebound.Game.Tests.Frontend.ScreensGame;

namespace Scopebound.Game.Tests.Frontend;

public class PictureScreenTests
{
    /// <summary>
    /// The caller owns the returned driver and has to dispose of it, which is why the tests put it
    /// in a using variable at once. The stored values are written before the screen is entered,
    /// since it reads them from there.
    /// </summary>
    private static (GameDriver d, EditPhoto c) Open(int character = 1)
    {
        var d = ScreensGame.Start();
        PrefsStore.SetInt("SelectedCharacter", character);
        PrefsStore.SetInt("IntroLevelIsDone", 1);
        return (d, Enter<EditPhoto>(d, EditPhoto.SceneName));
    }

    /// <summary>
    /// Counts a missing object as not active, and an object under an inactive parent as well, so it
    /// tells what can really be seen.
    /// </summary>
    private static bool Active(GameObject? go) => go != null && go.activeInHierarchy;

    /// <summary>
    /// Before the choice no character picture is shown and NEXT is off. The guest button shows the
    /// picture that fits the stored character, and storing 1 in "SelectedImage" makes the loader
    /// hide its own.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void GuestTakesTheCharactersOwnPictureAndNextGoesToTheMap(int character)
    {
        var (d, c) = Open(character);
        using var _ = d;
        Assert.False(c.NextObj.Shown || c.MaleChar.Shown || c.FemaleChar.Shown);
        Assert.False(c.SelMaleChar.Shown || c.SelFemaleChar.Shown);
        var loader = PhotoScripLoader.Instance!;
        Assert.True(Active(loader.ChildObj));

        d.TapObject("GuestBtn");
        Assert.Equal(1, d.GetInt("SelectedImage"));
        Assert.True(c.NextObj.Shown);
        Assert.Equal(character == 1, c.MaleChar.Shown);
        Assert.Equal(character == 2, c.FemaleChar.Shown);
        Assert.False(Active(loader.ChildObj));

        // the back key does nothing here
        d.PressKey(BackKey.Code);
        // Longer than the half second or so that NEXT needs, so a delayed scene change caused by
        // the key would show.
        d.StepSeconds(1f);
        Assert.Equal(EditPhoto.SceneName, d.SceneName);

        d.TapObject("NextBtn");
        // Both values are stored at the press, before the scene changes between 0.4 and 0.6 s
        // later.
        Assert.Equal(1, d.GetInt("SaveTheImageSize"));
        Assert.Equal(1, d.GetInt("CanChangeImage"));
        d.StepSeconds(0.4f);
        Assert.Equal(EditPhoto.SceneName, d.SceneName);
        d.StepSeconds(0.2f);
        Assert.Equal("SelectRegion", d.SceneName);
    }

    [Theory]
    // button, seconds until the instruction picture rises
    [InlineData("CameraBtn", 2f)]
    [InlineData("GalleryBtn", 1f)]
    public void CameraAndGalleryOnlyRaiseTheInstructionPictureUntilTheNextPress(string button, float delay)
    {
        var (d, c) = Open();
        using var _ = d;
        var loader = PhotoScripLoader.Instance!;
        d.TapObject(button);
        Assert.True(c.NextObj.Shown);
        Assert.Equal(0, d.GetInt("SelectedImage"));
        // Stops 0.1 s short of the row's delay and then goes 0.1 s past it, so the flag must be
        // set within that window.
        d.StepSeconds(delay - 0.1f);
        Assert.Equal(0, d.GetInt("CallInstructionImg"));
        Assert.False(Active(loader.InstructionImg));
        d.StepSeconds(0.2f);
        Assert.Equal(1, d.GetInt("CallInstructionImg"));
        Assert.Equal(1, d.GetInt("ClickedTheCameraBtn"));
        // The press handler's delay sets the stored flag, and the loader acts on it when it next
        // updates, hence one more step before the picture is checked.
        d.Step();
        Assert.True(Active(loader.InstructionImg));

        // A press on an empty part of the screen is enough to clear the flag and hide the picture,
        // and it must not leave the scene.
        d.Tap(40, 400);
        Assert.Equal(0, d.GetInt("CallInstructionImg"));
        Assert.False(Active(loader.InstructionImg));
        Assert.Equal(EditPhoto.SceneName, d.SceneName);
    }

    [Fact]
    public void OneFingerDragStopsAtTheWindowsEdgeAndTheWheelKeepsTheScaleInRange()
    {
        var (d, _) = Open();
        using var __ = d;
        d.TapObject("GuestBtn");
        var picture = GameObject.Find(MakeImageMoveFalse.PictureName)!;
        Assert.True(picture.GetComponent<IMageMoving>()!.enabled);
        var start = picture.transform.localPosition;

        // A short drag stays inside the limits, so the picture moves by the 40 pixels times Gain.
        d.Drag(new(500, 400), new(540, 400), 4);
        Assert.Equal(start.X + 40 * IMageMoving.Gain, picture.transform.localPosition.X, 0.0005f);
        // Far more than the window allows in both directions: X must stop at MaxX and Y at MinY,
        // while Z is left alone.
        d.Drag(new(200, 400), new(1200, 100), 10);
        Assert.Equal(IMageMoving.MaxX, picture.transform.localPosition.X, 4);
        Assert.Equal(IMageMoving.MinY, picture.transform.localPosition.Y, 4);
        Assert.Equal(start.Z, picture.transform.localPosition.Z);
        Assert.False(IMageMoving.onpress);

        // Turns the wheel well past both ends of the range. The scale must stop at MaxScale and at
        // 0, and the Z scale stays 1 throughout.
        Input.FeedWheel(200f);
        d.Step();
        Assert.Equal(PinchZoom.MaxScale, picture.transform.localScale.X);
        Input.FeedWheel(-500f);
        d.Step();
        Assert.Equal(0f, picture.transform.localScale.Y);
        Assert.Equal(1f, picture.transform.localScale.Z);
    }

    /// <summary>
    /// Returns the shared instance after the scene has loaded, which may be one that an earlier
    /// scene created.
    /// </summary>
    private static PhotoScripLoader LoaderOn(GameDriver d, string scene)
    {
        SceneManager.LoadScene(scene);
        d.Step();
        return PhotoScripLoader.Instance!;
    }

    /// <summary>
    /// Gives the positions of the objects whose renderer is on, in ascending order, so two results
    /// can be compared directly. Every object passed in must have a SpriteRenderer.
    /// </summary>
    private static int[] Lit(GameObject[] objects) =>
        objects.Select((go, i) => (go.GetComponent<SpriteRenderer>()!.enabled, i)).Where(t => t.Item1).Select(t => t.i).ToArray();

    /// <summary>
    /// Character 1 uses pictures 0 to 3 and character 2 uses 4 to 7, so character 2 with number 3
    /// lights 3 + 4 = 7. Character 0 gets the frame without a picture. The frame goes away as well
    /// when "SelectedImage" is 1 or "IntroLevelIsDone" is 0.
    /// </summary>
    [Theory]
    // character, picture number, "SelectedImage", "IntroLevelIsDone": frame shown, pictures lit
    [InlineData(1, 0, 0, 2, true, new[] { 0 })]
    [InlineData(1, 3, 0, 2, true, new[] { 3 })]
    [InlineData(2, 0, 0, 2, true, new[] { 4 })]
    [InlineData(2, 3, 0, 1, true, new[] { 7 })]
    [InlineData(0, 2, 0, 2, true, new int[0])]
    [InlineData(2, 3, 1, 2, false, new int[0])]
    [InlineData(1, 1, 0, 0, false, new int[0])]
    [InlineData(2, 9, 0, 2, true, new int[0])]   // a stored number outside 0..3: the frame alone, logged
    public void TheBonusResultShowsTheChosenCharactersPicture(int character, int number, int selectedImage, int intro, bool frame, int[] lit)
    {
        using var d = ScreensGame.Start();
        PrefsStore.SetInt("SelectedCharacter", character);
        PrefsStore.SetInt("ImageNumber", number);
        PrefsStore.SetInt("SelectedImage", selectedImage);
        PrefsStore.SetInt("IntroLevelIsDone", intro);
        var loader = LoaderOn(d, BonusLevelComplete.SceneName);
        d.Step();
        Assert.Equal(frame, Active(loader.ChildObj));
        Assert.Equal(lit, Lit(loader.Images));
        // The second set of pictures must always match the first.
        Assert.Equal(lit, Lit(loader.Images1));
        foreach (int i in lit) Assert.True(loader.Images[i].GetComponent<SpriteSize>()!.enabled);
        Assert.Equal(number > 3, d.LogContains("PhotoScripLoader: no picture"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheLevelCompleteScreenShowsThePictureItDrewAndAHuntShowsNone(int character)
    {
        using var d = ScreensGame.Start();
        PrefsStore.SetInt("SelectedCharacter", character);
        PrefsStore.SetInt("IntroLevelIsDone", 2);
        var loader = LoaderOn(d, LevelComplete.SceneName);
        d.Step();
        // The level complete screen draws the number itself and stores it, so the test reads it
        // back and does not assume one.
        int drawn = d.GetInt("ImageNumber");
        Assert.Equal(new[] { PhotoScripLoader.PictureIndex(character, drawn) }, Lit(loader.Images));
        Assert.True(Active(loader.ChildObj));

        // one loader for the whole run: the next result screen's copy goes at once
        Assert.Same(loader, LoaderOn(d, BonusLevelComplete.SceneName));
        Assert.Single(Runtime.AllComponents<PhotoScripLoader>());

        // Raises the instruction flag on purpose, so the hunt has to hide that picture even while
        // the flag asks for it.
        PrefsStore.SetInt("CallInstructionImg", 1);
        LoaderOn(d, "Mode1");
        d.Step();
        Assert.False(Active(loader.ChildObj));
        Assert.False(Active(loader.InstructionImg));
        Assert.Empty(Lit(loader.Images));
        Assert.Empty(Lit(loader.Images1));
    }

    [Fact]
    public void CharacterTwosEarlierPictureStaysLitWhenTheNumberChanges()
    {
        using var d = ScreensGame.Start();
        PrefsStore.SetInt("SelectedCharacter", 2);
        PrefsStore.SetInt("IntroLevelIsDone", 2);
        var loader = LoaderOn(d, BonusLevelComplete.SceneName);
        d.Step();
        PrefsStore.SetInt("ImageNumber", 2);
        d.Step();
        // Number 0 lit picture 4 and number 2 adds 2 + 4 = 6 without switching 4 off. Changing to
        // character 1 below clears both and leaves picture 2 alone.
        Assert.Equal(new[] { 4, 6 }, Lit(loader.Images));
        PrefsStore.SetInt("SelectedCharacter", 1);
        d.Step();
        Assert.Equal(new[] { 2 }, Lit(loader.Images));
    }

    [Fact]
    public void TheOlderLoaderPlacesTheInterfaceImageFromKeysNothingWrites()
    {
        using var d = ScreensGame.Start();
        PrefsStore.SetInt("SelectedCharacter", 2);
        PrefsStore.SetInt("IntroLevelIsDone", 2);
        PrefsStore.SetInt("ImageNumber", 1);
        PrefsStore.SetInt("SaveTheImageSize", 1);
        Enter<EditPhoto>(d, EditPhoto.SceneName);
        d.Step();
        var older = DontDestroy.Instance!;
        Assert.True(older.FemaleChar1!.activeSelf && older.ImageObj!.activeSelf);
        Assert.False(older.MaleChar1!.activeSelf || older.ImageObj1!.activeSelf);
        // No value for the image's size or place has been stored in this test, so both are read as
        // zero.
        Assert.Equal(System.Numerics.Vector2.Zero, older.ImageObject!.DesignSize);
        Assert.Equal(0f, older.ImageObject.transform.localPosition.X);
        // The guest choice stores 1 in "SelectedImage", and the older loader hides its character
        // and image on the step after it.
        d.TapObject("GuestBtn");
        d.Step();
        Assert.False(older.FemaleChar1.activeSelf || older.ImageObj.activeSelf);
    }
}
