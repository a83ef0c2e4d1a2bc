using Scopebound.Engine;

namespace Scopebound.Game.Frontend;

/// <summary>Gives <see cref="SpriteObj"/> a sprite of the whole texture on <see cref="ImgObj1"/>'s material, at start and every frame while there is one.</summary>
public sealed class SpriteInst1 : Behaviour
{
    public GameObject? ImgObj1, SpriteObj;

    public override void Start() => Refresh();

    public override void Update() => Refresh();

    private void Refresh()
    {
        if (PictureTextures.MainTexture(ImgObj1) is { } texture) PictureTextures.GiveWholeSprite(SpriteObj, texture);
    }
}
