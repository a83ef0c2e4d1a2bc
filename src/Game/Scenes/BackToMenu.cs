using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Scenes;

/// <summary>The BACK button of the framework's own pages: back to the main menu.</summary>
public sealed class BackToMenu : Behaviour
{
    public ScreenElement? Button;

    public override void Update()
    {
        if (ScreenKit.Tapped(Button)) SceneManager.LoadScene(SceneNames.MenuNew);
    }

    /// <summary>Adds the button at the bottom left of <paramref name="b"/>'s page.</summary>
    public static BackToMenu Add(ScreenBuilder b, float depth = 1f)
    {
        var back = b.Root.AddComponent<BackToMenu>();
        back.Button = b.Sprite("BackBtn");
        Views.Back(back.Button).OnScreen = true;
        back.Button.View!.Depth = depth;
        return back;
    }
}
