using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>
/// The picture screen "EditPhotoScene": Guest takes the chosen character's own picture ("SelectedImage" = 1);
/// the camera and gallery buttons take no photo, they only raise the instruction picture (shown by the picture
/// loader) a little later; Next goes on to the region map. The back key does nothing here.
/// </summary>
public sealed class EditPhoto : Behaviour
{
    public const string SceneName = SceneNames.EditPhotoScene;
    public const float CameraInstructionDelay = 2f, GalleryInstructionDelay = 1f;

    public ScreenElement MaleChar = null!, FemaleChar = null!;
    public ScreenElement GuestBtn = null!, GalleryBtn = null!, CameraBtn = null!;
    public ScreenElement SelMaleChar = null!, SelFemaleChar = null!;
    public ScreenElement Footer = null!, Bg = null!;
    /// <summary>The texture form of Next (loads the map at once when pressed); the scene keeps it hidden.</summary>
    public ScreenElement NextBtn = null!;
    /// <summary>The sprite "NextBtn" that the player taps.</summary>
    public ScreenElement NextSprite = null!;
    /// <summary>Holds the Next button; shown once a picture button was pressed.</summary>
    public ScreenElement NextObj = null!;

    public override void Start()
    {
        MaleChar.Hide();
        FemaleChar.Hide();
        foreach (var b in new[] { GuestBtn, GalleryBtn, CameraBtn }) ScreenKit.GuiTextureSizer(b, 316, 92);
        ScreenKit.GuiTextureSizer(SelMaleChar, 965, 455);
        ScreenKit.GuiTextureSizer(SelFemaleChar, 859, 659);
        ScreenKit.GuiTextureSizer(Footer, 1280, 100);
        ScreenKit.GuiTextureSizer(NextBtn, 276, 86);
        ScreenKit.GuiTextureSizer(Bg, 1280, 800);
        SelMaleChar.enabled = false;
        SelFemaleChar.enabled = false;
    }

    public override void Update()
    {
        if (ScreenElement.SpriteReleasedOn([NextSprite]) == "NextBtn")
        {
            PrefsStore.SetInt(PrefKeys.CanChangeImage, 1);
            ScreenKit.Press(this, NextSprite, nameof(NextBtnAction));
            PrefsStore.SetInt(PrefKeys.SaveTheImageSize, 1);
        }
        if (GuestBtn.PressedWhileShown)
        {
            PrefsStore.SetInt(PrefKeys.SelectedImage, 1);
            NextObj.Show();
        }
        ShowOwnPicture();
        if (CameraBtn.PressedWhileShown)
        {
            NextObj.Show();
            Invoke(nameof(MakeInstructionTrue), CameraInstructionDelay);
        }
        if (GalleryBtn.PressedWhileShown)
        {
            NextObj.Show();
            Invoke(nameof(MakeInstructionTrue), GalleryInstructionDelay);
        }
        if (NextBtn.PressedWhileShown) SceneManager.LoadScene(SceneNames.SelectRegion);
        if (Input.GetMouseButtonDown(0) && PrefsStore.GetInt(PrefKeys.ClickedTheCameraBtn) == 1)
            PrefsStore.SetInt(PrefKeys.CallInstructionImg, 0);
    }

    // The chosen character's own picture while "SelectedImage" is 1.
    private void ShowOwnPicture()
    {
        int image = PrefsStore.GetInt(PrefKeys.SelectedImage);
        int character = PrefsStore.GetInt(PrefKeys.SelectedCharacter);
        var (own, other) = character switch { 1 => (MaleChar, FemaleChar), 2 => (FemaleChar, MaleChar), _ => (null, null) };
        if (image == 1)
        {
            own?.Show();
            other?.Hide();
            SelMaleChar.enabled = false;
            SelFemaleChar.enabled = false;
        }
        else if (image == 0 && own != null) own.Hide();
    }

    public void MakeInstructionTrue()
    {
        PrefsStore.SetInt(PrefKeys.CallInstructionImg, 1);
        PrefsStore.SetInt(PrefKeys.ClickedTheCameraBtn, 1);
    }

    public void NextBtnAction() => SceneManager.LoadScene(SceneNames.SelectRegion);
}
