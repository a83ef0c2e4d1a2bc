using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>Lets the picture named "TempSprite" be dragged and scaled on the picture screen, and holds it still on the level-complete screen.</summary>
public sealed class MakeImageMoveFalse : Behaviour
{
    public const string PictureName = "TempSprite";

    public GameObject? picture;

    public override void Start() => Apply();

    public override void Update() => Apply();

    private void Apply()
    {
        if (picture == null) picture = GameObject.Find(PictureName);
        if (picture == null || !picture.activeInHierarchy) return;
        string scene = SceneManager.ActiveScene.name;
        bool? on = scene == SceneNames.EditPhotoScene ? true : scene == SceneNames.LevelComplete ? false : null;
        if (on is not { } enable) return;
        if (picture.GetComponent<PinchZoom>() is { } pinch) pinch.enabled = enable;
        if (picture.GetComponent<IMageMoving>() is { } drag) drag.enabled = enable;
    }
}
