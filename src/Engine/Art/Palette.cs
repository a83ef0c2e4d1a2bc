/*
 * Holds fixed colour values as static readonly fields, set once when the type is initialised and
 * not reassignable afterwards. Each value is written out on its own, so changing one shade leaves
 * its lighter, darker or shadow partners as they were.
 */
namespace Scopebound.Engine;

/// <summary>The colours of the game's interface: warm amber actions on dark slate panels.</summary>
public static class Palette
{
    /// <summary>
    /// The hex literal packs red, green and blue as two digits each: 0xF5A524 is 245, 165, 36, an
    /// amber.
    /// </summary>
    public static readonly Color Accent = Color.Hex(0xF5A524);
    public static readonly Color AccentLight = Color.Hex(0xFFC857);
    public static readonly Color AccentDark = Color.Hex(0xD9861A);
    /// <summary>
    /// Not computed from Accent, so a new accent hue needs this value and the light and dark ones
    /// edited by hand.
    /// </summary>
    public static readonly Color AccentShadow = Color.Hex(0x8F520C);
    public static readonly Color Secondary = Color.Hex(0x55657A);
    public static readonly Color SecondaryShadow = Color.Hex(0x2C3644);
    public static readonly Color Success = Color.Hex(0x3DBE5B);
    public static readonly Color SuccessShadow = Color.Hex(0x1F7A35);
    public static readonly Color Danger = Color.Hex(0xE5484D);
    public static readonly Color DangerShadow = Color.Hex(0x8E1F24);
    public static readonly Color Info = Color.Hex(0x3B8BEB);
    public static readonly Color InfoShadow = Color.Hex(0x1D4F91);
    /// <summary>
    /// The second argument is the opacity, so a little of what lies behind shows through.
    /// </summary>
    public static readonly Color PanelFill = Color.Hex(0x1C2430, 0.96f);
    public static readonly Color PanelFillTop = Color.Hex(0x2A3545, 0.97f);
    public static readonly Color Border = Color.Hex(0x4A5A70);
    public static readonly Color BorderLight = Color.Hex(0x8696AD);
    public static readonly Color Text = Color.Hex(0xF4F6F9);
    public static readonly Color TextDim = Color.Hex(0xB9C3D0);
    public static readonly Color InkText = Color.Hex(0x1F2329);
    public static readonly Color ButtonText = Color.White;
    public static readonly Color Gold = Color.Hex(0xFFD23F);
    public static readonly Color GoldDark = Color.Hex(0xC98A0B);
    public static readonly Color Cash = Color.Hex(0x4CC76A);
    public static readonly Color Energy = Color.Hex(0x44C7F4);
    public static readonly Color ToastFill = Color.Hex(0x12171F, 0.9f);
    public static readonly Color Track = Color.Hex(0x0E131A, 0.85f);
}
