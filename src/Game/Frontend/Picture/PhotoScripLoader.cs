using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>
/// The player's picture, kept across scenes: on the picture screen and the result screens, once the guided
/// mission is done and while no prepared picture was chosen ("SelectedImage" 0), it shows the frame and the
/// chosen character's picture number "ImageNumber"; it also shows the picture screen's instruction picture
/// while "CallInstructionImg" is 1. Everywhere else it hides all of it.
/// </summary>
public sealed class PhotoScripLoader : PersistentSingleton<PhotoScripLoader>
{
    public const int PictureCount = 8;

    /// <summary>The scenes that show the picture.</summary>
    public static readonly string[] PictureScenes =
        [SceneNames.EditPhotoScene, SceneNames.LevelComplete, SceneNames.BonusLevelComplete, SceneNames.SnowModeBonusLevelComplete];

    public GameObject? InstructionImg, ChildObj;
    /// <summary>Entries 0 to 3 the pictures of character 1, 4 to 7 those of character 2; each has a sprite renderer and a <see cref="SpriteSize"/>.</summary>
    public GameObject[] Images = [];
    /// <summary>The companions of <see cref="Images"/>, entry by entry.</summary>
    public GameObject[] Images1 = [];
    public float buildTexPageWidth = 1280f, buildTexPageHeight = 800f;

    private int reportedIndex = -1;
    // The renderers of each entry, found once: the loader runs every frame in every scene.
    private SpriteRenderer[][]? imageRenderers, companionRenderers;

    /// <summary>True where the picture shows: a picture scene, after the guided mission, with no prepared picture chosen.</summary>
    public static bool ShowsPicture =>
        PictureScenes.Contains(SceneManager.ActiveScene.name)
        && PrefsStore.GetInt(PrefKeys.IntroLevelIsDone) > 0
        && PrefsStore.GetInt(PrefKeys.SelectedImage) == 0;

    /// <summary>True while the picture screen asks for its instruction picture.</summary>
    public static bool ShowsInstruction =>
        SceneManager.ActiveScene.name == SceneNames.EditPhotoScene && PrefsStore.GetInt(PrefKeys.CallInstructionImg) == 1;

    /// <summary>The picture index for a character and picture number, or -1 when the character has none.</summary>
    public static int PictureIndex(int character, int imageNumber) => character switch
    {
        1 => imageNumber,
        2 => 4 + imageNumber,
        _ => -1,
    };

    public override void Start()
    {
        if (ChildObj != null) ChildObj.SetActive(false);
        SwitchAllOff();
        if (InstructionImg != null) InstructionImg.SetActive(false);
        ShowPicture();
    }

    public override void Update()
    {
        if (InstructionImg != null)
        {
            bool wanted = ShowsInstruction;
            if (InstructionImg.activeSelf != wanted) InstructionImg.SetActive(wanted);
        }
        ShowPicture();
    }

    private void ShowPicture()
    {
        if (!ShowsPicture)
        {
            if (ChildObj != null) ChildObj.SetActive(false);
            SwitchAllOff();
            return;
        }
        if (ChildObj != null) ChildObj.SetActive(true);
        int character = PrefsStore.GetInt(PrefKeys.SelectedCharacter);
        int n = PictureIndex(character, PrefsStore.GetInt(PrefKeys.ImageNumber));
        if (character != 1 && character != 2) return;
        // Character 2's earlier pictures stay on: only character 1 clears the others first.
        if (character == 1) SwitchAllOff();
        if (n < 0 || n >= Math.Min(Images.Length, Images1.Length) || n >= PictureCount)
        {
            if (reportedIndex != n) Log.Warn("PhotoScripLoader: no picture " + n + " (\"ImageNumber\" " + PrefsStore.GetInt(PrefKeys.ImageNumber) + "); showing the frame only");
            reportedIndex = n;
            return;
        }
        if (Images[n] != null && Images[n].GetComponent<SpriteSize>() is { } size) size.enabled = true;
        Set(RenderersOf(Images, ref imageRenderers)[n], true);
        Set(RenderersOf(Images1, ref companionRenderers)[n], true);
    }

    private void SwitchAllOff()
    {
        foreach (var rs in RenderersOf(Images, ref imageRenderers)) Set(rs, false);
        foreach (var rs in RenderersOf(Images1, ref companionRenderers)) Set(rs, false);
    }

    private static SpriteRenderer[][] RenderersOf(GameObject[] objects, ref SpriteRenderer[][]? cache)
    {
        if (cache == null || cache.Length != objects.Length)
            cache = objects.Select(go => go == null ? [] : go.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)).ToArray();
        return cache;
    }

    private static void Set(SpriteRenderer[] renderers, bool on)
    {
        foreach (var r in renderers)
            if (r != null && r.enabled != on) r.enabled = on;
    }
}
