using Scopebound.Engine;

namespace Scopebound.Game.Frontend;

/// <summary>
/// Turns the texture on <see cref="ImgObj"/>'s material into a sprite on <see cref="SpriteObj"/>: rebuilt every
/// frame for the first 2 s after a texture appears, then kept. No code of the game puts a texture there.
/// </summary>
public sealed class SpriteInstantiater : Behaviour
{
    public const float SettleSeconds = 2f;

    public GameObject? ImgObj, SpriteObj;
    public bool TempBool;
    public static bool TempBool1;

    internal static void ResetStatics() => TempBool1 = false;

    public override void Awake()
    {
        TempBool = false;
        TempBool1 = false;
    }

    public override void Update()
    {
        var texture = PictureTextures.MainTexture(ImgObj);
        if (texture != null && !TempBool)
        {
            Invoke(nameof(MakeTempBool1True), SettleSeconds);
            TempBool = true;
        }
        if (texture == null)
        {
            TempBool = false;
            TempBool1 = false;
            return;
        }
        if (!TempBool1) PictureTextures.GiveWholeSprite(SpriteObj, texture);
    }

    public void MakeTempBool1True() => TempBool1 = true;
}
