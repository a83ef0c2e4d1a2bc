using System.Collections;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Services;

/// <summary>
/// The main menu's promoted games: a side icon of a random game the player does not have, and the slider of
/// all of them. Both use only a complete, current list of pictures; with none nothing shows.
/// </summary>
public sealed class SliderMenuAdHandler : Behaviour
{
    public static SliderMenuAdHandler? Instance { get; private set; }

    /// <summary>The slider panel, the side icon (its parent is the icon's frame) and the slider's close button.</summary>
    public ScreenElement? SliderMenuAd, SliderMenuAdIcon, IconFrame, CloseButton;
    public SliderView_Quilmar? Slider;
    public int iconIndex;
    /// <summary>The promoted packages not installed, in list order.</summary>
    public List<string> pkgs = new();
    public List<ScreenElement> Dots = new();

    private Texture? iconTexture;

    public override void Awake() => Instance = this;

    public override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    internal static void ResetStatics() => Instance = null;

    public override void Start()
    {
        if (SliderMenuAdIcon != null && SliderMenuAdIcon.View != null) SliderMenuAdIcon.View.Picture = () => iconTexture!;
    }

    public bool SliderOpen => SliderMenuAd != null && SliderMenuAd.Shown;
    public bool IconShown => SliderMenuAdIcon != null && SliderMenuAdIcon.Shown;

    /// <summary>
    /// The stored list when it may be used: online with the slider enabled only a list of the configured
    /// version; offline (or disabled) any stored list with an entry. Null when nothing may show.
    /// </summary>
    public static List<string>? UsableList()
    {
        var record = PromoFiles.Records?.GameData;
        var mini = PromoFiles.Config?.CommonData?.MiniMoreGames;
        var facade = PluginManager.Instance;
        bool online = facade != null && facade.isInternetAvailable;
        var list = record?.miniMoregames;
        if (online && mini is { isEnabled: true })
            return list != null && record!.miniMoregamesVersion == mini.version ? list : null;
        return list is { Count: > 0 } ? list : null;
    }

    public void ShowMenuAdIcon()
    {
        var list = UsableList();
        if (list == null) return;
        foreach (var p in list)
            if (p != null && !PromoFiles.Installed(p) && !pkgs.Contains(p)) pkgs.Add(p);
        LoadRandomIcon();
    }

    private void LoadRandomIcon()
    {
        var list = UsableList();
        if (pkgs.Count == 0 || list == null) return;
        iconIndex = Rng.Range(0, pkgs.Count);
        int j = list.IndexOf(pkgs[iconIndex]);
        if (j < 0) return;
        StartCoroutine(LoadIcon(PromoFiles.IconPath(j)));
    }

    private IEnumerator LoadIcon(string path)
    {
        var picture = PromoFiles.Read(path);
        yield return null;
        if (picture == null || SliderMenuAdIcon == null) yield break;
        iconTexture = picture;
        SliderMenuAdIcon.View?.Repaint();
        SliderMenuAdIcon.Show();
        IconFrame?.Show();
    }

    public void ShowMoreGamesSideOff()
    {
        SliderMenuAdIcon?.Hide();
        IconFrame?.Hide();
    }

    public void ShowMenuAdSlider()
    {
        if (UsableList() != null) SliderMenuAd?.Show();
    }

    public void OnIconClick()
    {
        SliderMenuAd?.Show();
        if (Slider != null)
        {
            Slider.ShowingItem = iconIndex;
            Slider.isDragging = false;
        }
    }

    public void OnSliderAdClose()
    {
        SliderMenuAd?.Hide();
        LoadRandomIcon();
    }

    public override void Update()
    {
        if (!SpriteButton.ReleasedThisFrame) return;
        if (SliderOpen)
        {
            if (CloseButton is { ReleasedWhileShown: true }) OnSliderAdClose();
        }
        else if (IconShown && SliderMenuAdIcon!.ReleasedThisFrame)
        {
            ScreenKit.ButtonPunch(SliderMenuAdIcon);
            OnIconClick();
        }
    }
}
