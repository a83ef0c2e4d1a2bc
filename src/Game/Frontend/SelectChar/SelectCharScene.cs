/*
 * Builds the character choice in code and registers that builder under SelectChar.SceneName. Build
 * puts a SelectChar on the root, then fills its fields with the cards, frames, ticks, name entry
 * and button it creates. Among those fields only the two cards stay visible, since
 * SelectChar.Start hides the others. Taps come back to SelectChar.Update by object name.
 */
using Scopebound.Engine;
using Scopebound.Game.Scenes;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>"SelectChar": two character cards, the name box under them and CONTINUE at the bottom right.</summary>
public static class SelectCharScene
{
    /// <summary>
    /// The cards cover x 260 to 600 and 680 to 1020, so the pair is centred on 640; both end at y
    /// 580, above the name box.
    /// </summary>
    public const float CardW = 340, CardH = 430, CardY = 150;
    public static readonly float[] CardX = [260, 680];
    /// <summary>The name box on the design page.</summary>
    public static readonly Rect NameBox = new(520, 640, 320, 58);

    public static void Register() => SceneManager.Register(SelectChar.SceneName, Build);

    private static void Build()
    {
        PictureLoaders.AddLanguage();
        var b = new ScreenBuilder(nameof(SelectChar));
        var c = b.Root.AddComponent<SelectChar>();
        DesignPage.Camera();
        Views.Bind(b.Obj("Backdrop"), () => ScreenArt.Landscape(Mood.Night, 1280, 800), 0, 0, 1280, 800, -10).Cover = true;
        PictureLoaders.Observed(b, null, "Title", "choosehunter", 640, 84, 30, Palette.Gold, depth: 5);

        // The sprite names must match the cases in SelectChar.Update, and 1 and 2 are the values
        // it stores under SelectedCharacter.
        c.MaleCharSelBtn = Card(b, "MaleCharSelBtn", 1, CardX[0]);
        c.FeMaleCharSelBtn = Card(b, "FeMaleCharSelBtn", 2, CardX[1]);
        PictureLoaders.Observed(b, null, "MaleName", "male", CardX[0] + CardW / 2f, CardY + CardH - 40, 34, Palette.Text, depth: 5);
        PictureLoaders.Observed(b, null, "FemaleName", "female", CardX[1] + CardW / 2f, CardY + CardH - 40, 34, Palette.Text, depth: 5);

        c.SelectedCharactermale = Chosen(b, "SelectedCharactermale", CardX[0]);
        c.SelectedCharacterfemale = Chosen(b, "SelectedCharacterfemale", CardX[1]);
        c.MaleSelBtn = Tick(b, "MaleSelBtn", CardX[0]);
        c.FemaleselBtn = Tick(b, "FemaleselBtn", CardX[1]);

        // The name entry: a caption and a keyboard-fed box that stores what is typed.
        c.TextInput = b.Obj("TextInput");
        PictureLoaders.Observed(b, c.TextInput, "NameCaption", "entername", 640, 618, 50, Palette.TextDim, depth: 5);
        var box = c.TextInput.gameObject.AddComponent<NameTextBox>();
        box.Design = NameBox;
        string stored = PrefsStore.GetString(PrefKeys.PlayerName);
        // A stored name over 12 characters is cut for the box only; the preference keeps the long
        // form until an edit raises onValueChanged.
        box.text = stored.Length > NameTextBox.MaxLength ? stored[..NameTextBox.MaxLength] : stored;
        var store = c.TextInput.gameObject.AddComponent<GEtInput>();
        store.input = box;
        box.onValueChanged += store.GetInput;

        c.ContinueBtn = b.Sprite("ContinueBtn");
        Views.Bind(c.ContinueBtn, () => Art.Button(280, 84, null, ButtonStyle.Primary), 960, 690, 280, 84, 1);
        // The caption is not made as a child of the button, so ShownWith ties it to ContinueBtn,
        // which appears 4 s after a choice.
        var caption = PictureLoaders.Observed(b, null, "ContinueCaption", "continue", 1100, 730, 40, Palette.ButtonText, depth: 6);
        caption.gameObject.AddComponent<ShownWith>().Target = c.ContinueBtn;
    }

    private static ScreenElement Card(ScreenBuilder b, string name, int character, float x)
    {
        var e = b.Sprite(name);
        Views.Bind(e, () => PictureArt.CharacterCard(character, (int)CardW, (int)CardH), x, CardY, CardW, CardH, 1);
        return e;
    }

    private static ScreenElement Chosen(ScreenBuilder b, string name, float x)
    {
        var e = b.Obj(name);
        Views.Bind(e, () => PictureArt.Chosen((int)CardW + 40, (int)CardH + 40), x - 20, CardY - 20, CardW + 40, CardH + 40, 2);
        return e;
    }

    private static ScreenElement Tick(ScreenBuilder b, string name, float x)
    {
        var e = b.Obj(name);
        // The tick overhangs the card's corner by 12: for x 260 it runs from 548 to 612, while the
        // card ends at 600.
        Views.Bind(e, () => PictureArt.Tick(64), x + CardW - 52, CardY - 12, 64, 64, 3);
        return e;
    }
}
