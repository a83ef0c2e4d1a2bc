using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.Scenes;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>
/// "EditPhotoScene": the picture window at the left (the chosen character's own picture, dragged with one
/// finger and scaled with the wheel, appears there after Guest), the Guest, Camera and Gallery buttons at the
/// right, Next in the footer once a button was pressed. The picture loaders and the language handler sit here.
/// </summary>
public static class EditPhotoScene
{
    /// <summary>The picture window on the design page.</summary>
    public static readonly Rect PhotoWindow = new(290, 140, 480, 530);
    public const float ButtonX = 840;
    public static readonly float[] ButtonY = [250, 370, 490];

    public static void Register() => SceneManager.Register(EditPhoto.SceneName, Build);

    private static void Build()
    {
        PictureLoaders.AddLanguage();
        PictureLoaders.AddPhotoLoader();
        PictureLoaders.AddOlderLoader();
        var b = new ScreenBuilder(nameof(EditPhoto));
        var c = b.Root.AddComponent<EditPhoto>();
        DesignPage.Camera();

        c.Bg = b.Tex("Bg");
        Views.Bind(c.Bg, () => ScreenArt.Landscape(Mood.Dawn, 1280, 800), 0, 0, 1280, 800, 0);
        Views.Bind(b.Tex("Shade"), () => Art.Dimmer(0.4f), 0, 0, 1280, 800, 0.5f);
        PictureLoaders.Observed(b, null, "Title", "makepicture", 700, 70, 30, Palette.Gold, depth: 5);
        Views.Bind(b.Tex("PhotoWindow"), () => PictureArt.PhotoWindow((int)PhotoWindow.width, (int)PhotoWindow.height),
            PhotoWindow.x, PhotoWindow.y, PhotoWindow.width, PhotoWindow.height, 1);
        PictureLoaders.Observed(b, null, "PickHint", "pickpicture", ButtonX + 158, 200, 46, Palette.TextDim, depth: 5);

        c.GuestBtn = Button(b, "GuestBtn", "guest", ButtonStyle.Success, ButtonY[0]);
        c.CameraBtn = Button(b, "CameraBtn", "camera", ButtonStyle.Info, ButtonY[1]);
        c.GalleryBtn = Button(b, "GalleryBtn", "gallery", ButtonStyle.Info, ButtonY[2]);

        // The character pictures that the screen sizes but keeps switched off.
        c.SelMaleChar = b.Tex("SelMaleChar");
        Views.Bind(c.SelMaleChar, () => ScreenArt.Portrait(1, 0, 482, 228), 0, 245, 965, 455, 2);
        c.SelFemaleChar = b.Tex("SelFemaleChar");
        Views.Bind(c.SelFemaleChar, () => ScreenArt.Portrait(2, 0, 430, 330), 0, 141, 859, 659, 2);

        c.MaleChar = OwnPicture(b, "MaleChar", 1);
        c.FemaleChar = OwnPicture(b, "FemaleChar", 2);
        b.Root.AddComponent<MakeImageMoveFalse>();
        var photo = b.Root.AddComponent<SpriteInstantiater>();
        photo.ImgObj = new GameObject("ImgObj", b.Root.transform);
        photo.ImgObj.AddComponent<MeshRenderer>().enabled = false;
        photo.SpriteObj = new GameObject("SpriteObj", b.Root.transform);
        photo.SpriteObj.AddComponent<SpriteRenderer>();

        c.Footer = b.Tex("Footer");
        Views.Bind(c.Footer, Hunt.Results.LevelCompleteScene.Footer, 0, 700, 1280, 100, 12);
        c.NextObj = b.Obj("NextObj", shown: false);
        c.NextSprite = b.Sprite("NextBtn", c.NextObj);
        Views.Bind(c.NextSprite, () => Art.Button(276, 86, null, ButtonStyle.Success), 980, 707, 276, 86, 13).OnScreen = true;
        var next = PictureLoaders.Observed(b, c.NextObj, "NextCaption", "next", 1118, 748, 40, Palette.ButtonText, depth: 14);
        next.gameObject.AddComponent<ShownWith>().Target = c.NextSprite;
        c.NextBtn = b.Tex("NextBtnTex", shown: false);
        Views.Bind(c.NextBtn, () => Art.Button(276, 86, null, ButtonStyle.Success), 980, 707, 276, 86, 13);
    }

    private static ScreenElement Button(ScreenBuilder b, string name, string key, ButtonStyle style, float y)
    {
        var e = b.Tex(name);
        Views.Bind(e, () => Art.Button(316, 92, null, style), ButtonX, y, 316, 92, 6);
        PictureLoaders.Observed(b, null, name + "Caption", key, ButtonX + 158, y + 44, 40, Palette.ButtonText, depth: 7);
        return e;
    }

    // A character's own picture: a sprite "TempSprite" in the window, which the drag keeps inside its range.
    private static ScreenElement OwnPicture(ScreenBuilder b, string name, int character)
    {
        var e = b.Obj(name);
        // The drag's range is fixed in the sprite's parent space: this anchor puts its middle on the window's.
        var centre = new Vector2((IMageMoving.MinX + IMageMoving.MaxX) / 2f, (IMageMoving.MinY + IMageMoving.MaxY) / 2f);
        var window = DesignPage.ToViewport(PhotoWindow.x + PhotoWindow.width / 2f, PhotoWindow.y + PhotoWindow.height / 2f);
        var world = new Vector2((window.X - 0.5f) * DesignPage.Width / DesignPage.PixelsPerUnit, (window.Y - 0.5f) * DesignPage.Height / DesignPage.PixelsPerUnit);
        var anchor = new GameObject("PhotoAnchor", e.transform);
        anchor.transform.localPosition = new Vector3(world.X - centre.X, world.Y - centre.Y, 0f);
        var sprite = new GameObject(MakeImageMoveFalse.PictureName, anchor.transform);
        sprite.transform.localPosition = new Vector3(centre.X, centre.Y, 40f);
        sprite.AddComponent<SpriteRenderer>();
        var face = sprite.AddComponent<SpriteOnScreen>();
        face.Depth = 3f;
        face.Picture = () => PictureArt.Guest(character, 360, 440);
        sprite.AddComponent<IMageMoving>();
        sprite.AddComponent<PinchZoom>();
        return e;
    }
}
