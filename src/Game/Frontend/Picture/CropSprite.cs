using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Frontend;

/// <summary>
/// A fixed crop frame over a sprite: Space or the crop button cuts the framed part of the sprite's texture into
/// a new sprite (pivot top left) for <see cref="Spritosprite"/>, which gains one more box collider per crop. A
/// frame reaching past the picture crops only what lies on it; a frame off the picture crops nothing.
/// </summary>
public sealed class CropSprite : Behaviour
{
    public const float LineWidth = 0.03f;

    public GameObject? spriteToCrop, Spritosprite;
    public GuiTexture? cropyes;
    public Vector3 startPoint, endPoint, DragPoint;
    public bool isMousePressed;
    public LineRenderer? leftLine, rightLine, topLine, bottomLine;

    public override void Start()
    {
        startPoint = new Vector3(-1f, 1f, 0f);
        endPoint = new Vector3(1f, -1f, 0f);
        leftLine = Line("LeftLine", new(startPoint.X, endPoint.Y, 0f), new(startPoint.X, startPoint.Y, 0f));
        rightLine = Line("RightLine", new(endPoint.X, endPoint.Y, 0f), new(endPoint.X, startPoint.Y, 0f));
        topLine = Line("TopLine", new(startPoint.X, startPoint.Y, 0f), new(endPoint.X, startPoint.Y, 0f));
        bottomLine = Line("BottomLine", new(startPoint.X, endPoint.Y, 0f), new(endPoint.X, endPoint.Y, 0f));
    }

    private static LineRenderer Line(string name, Vector3 from, Vector3 to)
    {
        var lr = new GameObject(name).AddComponent<LineRenderer>();
        lr.startWidth = lr.endWidth = LineWidth;
        lr.positionCount = 2;
        lr.SetPosition(0, from);
        lr.SetPosition(1, to);
        return lr;
    }

    public override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Space) || (Input.GetMouseButtonDown(0) && cropyes != null && cropyes.HitTest(Input.pointerPosition)))
            Crop();
        var cam = Camera.main;
        if (cam == null || spriteToCrop == null) return;
        var world = cam.ScreenToWorldPoint(new Vector3(Input.pointerPosition.X, Input.pointerPosition.Y, 0f));
        var hit = Physics2D.Raycast(new Vector2(world.X, world.Y), Vector2.Zero);
        bool over = hit && hit.gameObject!.name == spriteToCrop.name;
        if (Input.GetMouseButtonDown(0) && over) isMousePressed = true;
        if (Input.GetMouseButtonUp(0)) isMousePressed = false;
        if (isMousePressed && over) DragPoint = new Vector3(world.X, world.Y, 0f);
    }

    /// <summary>Cuts the framed part of the sprite; nothing happens (logged) when the frame misses the picture.</summary>
    public void Crop()
    {
        var sr = spriteToCrop != null ? spriteToCrop.GetComponent<SpriteRenderer>() : null;
        if (sr?.sprite == null) return;
        var texture = sr.sprite.texture;
        var s = spriteToCrop!.transform.localScale;
        var rect = CropRect.Pixels(new(startPoint.X, startPoint.Y), new(endPoint.X, endPoint.Y), sr.bounds, new(s.X, s.Y), texture.width, texture.height);
        if (rect == null)
        {
            Log.Warn("CropSprite: the frame lies off the picture; nothing cropped");
            return;
        }
        var cropped = Sprite.Create(texture, rect.Value, new Vector2(0f, 1f), CropRect.PixelsPerUnit);
        if (Spritosprite != null)
        {
            var target = Spritosprite.GetComponent<SpriteRenderer>() ?? Spritosprite.AddComponent<SpriteRenderer>();
            target.sprite = cropped;
            Spritosprite.AddComponent<BoxCollider2D>();
        }
        var shown = new GameObject("CroppedSprite", spriteToCrop.transform.parent);
        shown.transform.position = new Vector3(MathF.Min(startPoint.X, endPoint.X), MathF.Max(startPoint.Y, endPoint.Y), -1f);
        shown.transform.localScale = s;
        shown.AddComponent<SpriteRenderer>().sprite = cropped;
        Destroy(shown);
    }
}
