using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>
/// The older picture loader, kept across scenes like <see cref="PhotoScripLoader"/>: one picture object per
/// character and picture number with a frame object, the instruction picture, and the chosen character's
/// interface image, which it places from the float keys "ImageXPos", "ImageYPos" and "ImageXSize" once
/// "SaveTheImageSize" is 1. Nothing writes those keys, so after Next that image is placed at 0, 0 with no size.
/// </summary>
public sealed class DontDestroy : PersistentSingleton<DontDestroy>
{
    public GameObject? ImageObj, ImageObj1, InstrtuctionImg, SpriteinstObj;
    public GameObject? FemaleChar, FemaleChar1, FemaleChar2, FemaleChar3;
    public GameObject? MaleChar, MaleChar1, MaleChar2, MaleChar3;
    /// <summary>The interface images of character 2 and character 1.</summary>
    public ScreenElement? ImageObject, ImageObject1;

    private GameObject?[] Females = [], Males = [], Pictures = [];

    public override void Start()
    {
        Females = [FemaleChar, FemaleChar1, FemaleChar2, FemaleChar3];
        Males = [MaleChar, MaleChar1, MaleChar2, MaleChar3];
        Pictures = [ImageObj, ImageObj1, .. Females, .. Males];
        SetShown(InstrtuctionImg, false);
        foreach (var go in Pictures) SetShown(go, false);
        if (!PhotoScripLoader.ShowsPicture) return;
        SetShown(SpriteinstObj, true);
        ShowChosen();
        if (PrefsStore.GetInt(PrefKeys.SaveTheImageSize) != 1) return;
        var image = PrefsStore.GetInt(PrefKeys.SelectedCharacter) switch { 2 => ImageObject, 1 => ImageObject1, _ => null };
        if (image == null) return;
        float size = PrefsStore.GetFloat(PrefKeys.ImageXSize);
        image.transform.localPosition = new Vector3(PrefsStore.GetFloat(PrefKeys.ImageXPos), PrefsStore.GetFloat(PrefKeys.ImageYPos), image.transform.localPosition.Z);
        image.DesignSize = new Vector2(size, size);
    }

    public override void Update()
    {
        SetShown(InstrtuctionImg, PhotoScripLoader.ShowsInstruction);
        if (PhotoScripLoader.ShowsPicture)
        {
            SetShown(SpriteinstObj, true);
            ShowChosen();
            return;
        }
        foreach (var go in Pictures) SetShown(go, false);
    }

    // One picture object of the chosen character by "ImageNumber", with its frame; the other character's hidden.
    private void ShowChosen()
    {
        int character = PrefsStore.GetInt(PrefKeys.SelectedCharacter);
        int n = PrefsStore.GetInt(PrefKeys.ImageNumber);
        var (mine, theirs, frame, otherFrame) = character switch
        {
            2 => (Females, Males, ImageObj, ImageObj1),
            1 => (Males, Females, ImageObj1, ImageObj),
            _ => (null, null, null, null),
        };
        if (mine == null || theirs == null) return;
        foreach (var go in theirs) SetShown(go, false);
        SetShown(otherFrame, false);
        if (n >= 0 && n < mine.Length) SetShown(mine[n], true);
        SetShown(frame, true);
    }

    private static void SetShown(GameObject? go, bool shown)
    {
        if (go != null && go.activeSelf != shown) go.SetActive(shown);
    }
}
