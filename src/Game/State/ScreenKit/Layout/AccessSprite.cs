using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>Shows the sprite of another object's sprite renderer in the interface image on its own object.</summary>
public class AccessSprite : Behaviour
{
    public GameObject? SpriteObj;
    private bool warned;

    public override void Start() => Copy();
    public override void Update() => Copy();

    private void Copy()
    {
        var image = GetComponent<UiImage>();
        var sr = SpriteObj == null ? null : SpriteObj.GetComponent<SpriteRenderer>();
        if (image == null || sr == null)
        {
            if (!warned) Log.Warn("AccessSprite on \"" + name + "\": needs an interface image here and a sprite renderer on SpriteObj");
            warned = true;
            return;
        }
        image.sprite = sr.sprite;
    }
}
