using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Services;

/// <summary>
/// The swipeable row of promoted games: one page a screen wide per game not installed, page dots, arrows.
/// A swipe or an arrow picks the next or previous page (wrapping around); the row then glides there.
/// </summary>
public sealed class SliderView_Quilmar : Behaviour
{
    /// <summary>The canvas's reference width: one page.</summary>
    public const float ReferenceWidth = DesignPage.Width;

    public ScreenElement? Content, ScrollView, LeftArrow, RightArrow;
    /// <summary>Makes one page for the game at list position i under <see cref="Content"/> (the scene's item template).</summary>
    public Func<SliderView_Quilmar, int, SliderView_Item_quilmar>? ItemTemplate;
    public List<SliderView_Item_quilmar> items = new();
    public int childCount = 3;
    public int ShowingItem;
    public int PreviousItem = -1;
    public bool isDragging;
    public Vector3 delta = Vector3.Zero, lastPos = Vector3.Zero, firstPos = Vector3.Zero;
    public Color CheckedImage = Palette.Gold, UnCheckedImage = new(1f, 1f, 1f, 0.45f);

    /// <summary>The row's x position in design pixels, and its width.</summary>
    public float ContentX;
    public float ContentWidth;

    internal static void ResetStatics() { }

    private static SliderMenuAdHandler? Handler => SliderMenuAdHandler.Instance == null ? null : SliderMenuAdHandler.Instance;

    public override void Start()
    {
        var handler = Handler;
        var list = PromoFiles.Records?.GameData?.miniMoregames;
        if (list != null && ItemTemplate != null)
        {
            for (int i = 0; i < list.Count; i++)
            {
                if (list[i] == null || PromoFiles.Installed(list[i])) continue;
                var item = ItemTemplate(this, i);
                item.MainView = this;
                items.Add(item);
                // The dot of the page, not of the list position: installed games leave no gaps.
                if (handler != null && items.Count - 1 < handler.Dots.Count) handler.Dots[items.Count - 1].Show();
                item.picture = PromoFiles.Read(PromoFiles.BannerPath(i));
                if (item.Banner?.View != null) item.Banner.View.Picture = () => item.picture!;
            }
        }
        childCount = items.Count;
        ContentWidth = ReferenceWidth * childCount;
        PlaceDots();
        PreviousItem = -1;
    }

    public override void OnEnable() => delta = delta with { X = 100 };

    public override void Update()
    {
        if (items.Count == 0) return;
        if (ShowingItem < 0 || ShowingItem >= items.Count) ShowingItem = 0;
        var pointer = new Vector3(Input.pointerPosition, 0f);
        if (Input.GetMouseButtonDown(0))
        {
            lastPos = firstPos = pointer;
            isDragging = true;
        }
        // The press frame counts as held too, so a tap starts from no movement.
        if (Input.GetMouseButton(0) && isDragging)
        {
            delta = pointer - lastPos;
            lastPos = pointer;
        }
        if (Input.GetMouseButtonUp(0))
        {
            // A swipe that ends on a button is a swipe, not a tap.
            bool tap = (pointer - firstPos).Length() < 20f;
            if (isDragging) Release(pointer);
            if (tap) TappedButton();
        }
        if (!isDragging)
        {
            float target = -(ReferenceWidth * ShowingItem);
            float step = MathF.Abs(delta.X);
            ContentX = MathF.Abs(target - ContentX) <= step ? target : ContentX + MathF.Sign(target - ContentX) * step;
        }
        if (ShowingItem != PreviousItem)
        {
            PreviousItem = ShowingItem;
            var dots = Handler?.Dots;
            if (dots != null)
                for (int j = 0; j < dots.Count; j++) dots[j].color = j == ShowingItem ? CheckedImage : UnCheckedImage;
        }
        PlacePages();
    }

    private void Release(Vector3 pointer)
    {
        if (delta.X > 0) Previous();
        else if (delta.X < 0) Next();
        else
        {
            int quarter = Screen.width / 4;
            float x = (pointer - firstPos).X;
            if (x > quarter) Previous();
            else if (x < -quarter) Next();
            delta = delta with { X = 50 };
        }
        if (MathF.Abs(delta.X) < 30) delta = delta with { X = 50 };
        else if (MathF.Abs(delta.X) > 100) delta = delta with { X = 100 };
        isDragging = false;
    }

    // Arrows and the download button answer a release on them.
    private void TappedButton()
    {
        if (!SpriteButton.ReleasedThisFrame) return;
        if (LeftArrow is { ReleasedWhileShown: true })
        {
            ScreenKit.ButtonPunch(LeftArrow);
            Arrow("Left");
        }
        else if (RightArrow is { ReleasedWhileShown: true })
        {
            ScreenKit.ButtonPunch(RightArrow);
            Arrow("Right");
        }
        else if (ShowingItem >= 0 && ShowingItem < items.Count && items[ShowingItem].DownloadButton is { ReleasedWhileShown: true } b)
        {
            ScreenKit.ButtonPunch(b);
            items[ShowingItem].DownloadNow();
        }
    }

    private void Previous() => ShowingItem = items.Count == 0 ? 0 : (ShowingItem - 1 + items.Count) % items.Count;

    private void Next() => ShowingItem = items.Count == 0 ? 0 : (ShowingItem + 1) % items.Count;

    public void Arrow(string arrowType)
    {
        if (arrowType == "Left") Previous();
        else if (arrowType == "Right") Next();
    }

    /// <summary>Puts the row so that <paramref name="target"/>'s page starts at the screen's left edge less half the screen.</summary>
    public void SnapTo(SliderView_Item_quilmar target)
    {
        int i = items.IndexOf(target);
        if (i < 0) return;
        ContentX = -(i * ReferenceWidth) - (Screen.width / 2) / DesignPage.ScaleX;
    }

    /// <summary>The dots of the pages, centred in a row at the bottom.</summary>
    private void PlaceDots()
    {
        var dots = Handler?.Dots;
        if (dots == null) return;
        int n = Math.Min(items.Count, dots.Count);
        const float gap = 40f;
        for (int j = 0; j < n; j++)
            if (dots[j].View is { } v) v.Design = v.Design with { x = DesignPage.Width / 2f - n * gap / 2f + j * gap + (gap - v.Design.width) / 2f };
    }

    // Each page keeps its own place inside the row; the row's x moves them all.
    private void PlacePages()
    {
        for (int k = 0; k < items.Count; k++)
        {
            float x = k * ReferenceWidth + ContentX;
            var item = items[k];
            if (item.Banner?.View is { } bv && item.picture != null)
                bv.Design = MenuAdHandler_Quilmar.Fit(item.picture.width, item.picture.height, new Rect(x + 240, 150, 800, 420));
            else if (item.Banner?.View is { } ev) ev.Design = ev.Design with { x = x + 240 };
            if (item.DownloadButton?.View is { } dv) dv.Design = dv.Design with { x = x + 490 };
        }
    }
}
