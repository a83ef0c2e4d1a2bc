using Scopebound.Engine;
using Scopebound.Game.State;
using Scopebound.Game.State.Localization;

namespace Scopebound.Game.Frontend;

/// <summary>
/// Builds the picture loaders that the picture screen and the result screens hold. Only the first copy lives
/// on: a later scene's copy destroys itself as it wakes.
/// </summary>
public static class PictureLoaders
{
    /// <summary>Depths among a screen's pictures: above the result screens' own pictures, under their panels.</summary>
    public const float CardDepth = 3.2f, PhotoDepth = 3.3f, CompanionDepth = 3.45f, InstructionDepth = 60f;

    /// <summary>The player's picture card and the instruction picture (<see cref="PhotoScripLoader"/>).</summary>
    public static void AddPhotoLoader()
    {
        var b = new ScreenBuilder(nameof(PhotoScripLoader));
        var loader = b.Root.AddComponent<PhotoScripLoader>();

        var card = b.Tex("ChildObj");
        Views.Bind(card, PictureArt.Frame, PictureArt.Card.x, PictureArt.Card.y, PictureArt.Card.width, PictureArt.Card.height, CardDepth);
        loader.ChildObj = card.gameObject;

        loader.Images = new GameObject[PhotoScripLoader.PictureCount];
        loader.Images1 = new GameObject[PhotoScripLoader.PictureCount];
        for (int i = 0; i < PhotoScripLoader.PictureCount; i++)
        {
            int character = i < 4 ? 1 : 2, number = i % 4;
            loader.Images[i] = PageSprite("Image" + i, b.Root, PhotoDepth + i * 0.01f, () => PictureArt.Photo(character, number));
            loader.Images1[i] = PageSprite("Image1_" + i, b.Root, CompanionDepth + i * 0.01f, () => PictureArt.Companion(character, number));
        }

        var instruction = b.Obj("InstructionImg");
        Views.Bind(b.Tex("InstructionDim", instruction), () => Art.Dimmer(0.7f), 0, 0, 1280, 800, InstructionDepth);
        Views.Bind(b.Tex("InstructionPanel", instruction), () => Art.Panel(760, 380, PanelStyle.Dark), 260, 210, 760, 380, InstructionDepth + 1);
        Views.Bind(b.Tex("InstructionIcon", instruction), () => PictureArt.NoCamera(110), 585, 240, 110, 110, InstructionDepth + 2);
        Observed(b, instruction, "InstructionText", "photoinstruction", 640, 420, 44, Palette.Text);
        Observed(b, instruction, "InstructionClose", "tapanywhere", 640, 540, 56, Palette.TextDim);
        loader.InstructionImg = instruction.gameObject;
    }

    /// <summary>What a result screen holds: the picture loader, and the stored picture's reader.</summary>
    public static void AddToResultScreen()
    {
        AddPhotoLoader();
        var stored = new GameObject(nameof(Getimage));
        stored.AddComponent<MeshRenderer>().enabled = false;
        stored.AddComponent<Getimage>();
    }

    /// <summary>The older loader (<see cref="DontDestroy"/>): its objects hold no pictures, so it only keeps its state.</summary>
    public static void AddOlderLoader()
    {
        var root = new GameObject(nameof(DontDestroy));
        var older = root.AddComponent<DontDestroy>();
        GameObject Part(string name) => new(name, root.transform);
        older.ImageObj = Part("ImageObj");
        older.ImageObj1 = Part("ImageObj1");
        older.InstrtuctionImg = Part("InstrtuctionImg");
        older.SpriteinstObj = Part("SpriteinstObj");
        older.FemaleChar = Part("FemaleChar");
        older.FemaleChar1 = Part("FemaleChar1");
        older.FemaleChar2 = Part("FemaleChar2");
        older.FemaleChar3 = Part("FemaleChar3");
        older.MaleChar = Part("MaleChar");
        older.MaleChar1 = Part("MaleChar1");
        older.MaleChar2 = Part("MaleChar2");
        older.MaleChar3 = Part("MaleChar3");
        older.ImageObject = Part("ImageObject").AddComponent<ScreenElement>();
        older.ImageObject1 = Part("ImageObject1").AddComponent<ScreenElement>();
    }

    /// <summary>The text table's reader (kept from the first scene that has one) and this scene's language handler.</summary>
    public static void AddLanguage()
    {
        new GameObject(nameof(State.Localization.TextReader)).AddComponent<State.Localization.TextReader>();
        new GameObject(nameof(LanguageHandler)).AddComponent<LanguageHandler>();
    }

    /// <summary>A label whose text follows the language through its key.</summary>
    public static ScreenElement Observed(ScreenBuilder b, ScreenElement? parent, string name, string key, float x, float y, int fontDivisor, Color color, float depth = InstructionDepth + 3)
    {
        var label = b.Label(name, parent);
        var v = Views.Text(label, x, y, depth, color: color, fontDivisor: fontDivisor, outline: 2);
        v.WrapWidth = 680;
        var o = label.gameObject.AddComponent<UITextObserver>();
        o.key = key;
        o.textHolder = label;
        return label;
    }

    // A whole-page picture as a world sprite, stretched over the view, shown on screen at a depth.
    private static GameObject PageSprite(string name, GameObject root, float depth, Func<Texture> picture)
    {
        var go = new GameObject(name, root.transform);
        go.AddComponent<SpriteRenderer>().enabled = false;
        go.AddComponent<SpriteSize>().enabled = false;
        var face = go.AddComponent<SpriteOnScreen>();
        face.Depth = depth;
        face.Picture = picture;
        return go;
    }
}
