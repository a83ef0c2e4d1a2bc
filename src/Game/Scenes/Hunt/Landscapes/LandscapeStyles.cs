/*
 * Describes each hunting ground as plain data that HuntLandscapes turns into terrain, scenery and
 * sky. LandscapeStyles.For picks a LandscapeStyle by kind, and MakePlan walks its PropMix entries
 * in order, drawing positions from one random sequence seeded with Seed. Changing a count, a scale
 * range or the order of entries can therefore move the props of later entries too. Seed also
 * shifts the rolling of the land and its colour patches.
 */
using Scopebound.Engine;
using Scopebound.Game.Hunt;

namespace Scopebound.Game.Scenes;

/// <summary>What grows and stands on a landscape: a prop kind with how many to scatter and how big.</summary>
public enum LandProp
{
    /// <summary>
    /// A new kind needs its own cases in HuntLandscapes: without them Look draws it as a hut,
    /// Footprint treats it as low and 0.5 m wide, and IsSolid gives it no collider.
    /// </summary>
    Acacia,
    Pine,
    SnowPine,
    /// <summary>
    /// The high crown lets it stand nearer a standing shooter's line of fire: at scale 1.5 the gap
    /// is 0.6 * 1.5 + 1.5 = 2.4 m, against 3.2 * 1.5 + 2 = 6.8 m for lines from high up.
    /// </summary>
    JungleTree,
    Bush,
    Fern,
    Rock,
    SnowRock,
    Grass,
    /// <summary>
    /// Scattered only along RiverZ, 9 to 14 m from its centre line, whether or not the style has a
    /// river.
    /// </summary>
    Reeds,
    /// <summary>
    /// Blocks a line of fire when placed, yet gets no collider, unlike the rocks.
    /// </summary>
    SnowMound,
    /// <summary>
    /// Kept at least 62 degrees off the player's forward direction.
    /// </summary>
    Hut,
}

/// <summary>
/// Count is an upper limit, since placement gives up after Count * 8 attempts. Scale is drawn
/// evenly from the range and widens the room the prop needs.
/// </summary>
public readonly record struct PropMix(LandProp Kind, int Count, float MinScale = 0.8f, float MaxScale = 1.3f);

/// <summary>The look of one landscape kind: sky, ground colours, how much the land rolls, the props and a river.</summary>
public sealed record LandscapeStyle(
    Landscape Kind,
    SkyLook Look,
    TerrainPalette Palette,
    Color HillColor,
    float Roll,
    PropMix[] Props,
    bool River = false,
    int Seed = 1);

/// <summary>The six looks of the hunting grounds.</summary>
public static class LandscapeStyles
{
    private static readonly SkyLook WoodlandLook = SkyPresets.SavannaDay with
    {
        horizon = Color.Hex(0xD4E2E4), bottom = Color.Hex(0x8F9A6E), fogColor = Color.Hex(0xC6D3D0), fogStart = 50f, fogEnd = 460f,
        ambient = Color.Hex(0x66707C),
    };

    /// <summary>
    /// Values not set here, such as bottom and ambient, stay those of SavannaDay.
    /// </summary>
    private static readonly SkyLook RiverLook = SkyPresets.SavannaDay with
    {
        top = Color.Hex(0x3A78C9), horizon = Color.Hex(0xDCE8EE), fogColor = Color.Hex(0xCBD9DE), fogStart = 60f, fogEnd = 500f,
        sunPitch = 48f, sunYaw = 20f,
    };

    // Night stays readable through the scope: a moonlit blue, not black.
    private static readonly SkyLook NightLook = SkyPresets.Night with
    {
        top = Color.Hex(0x0A1430), horizon = Color.Hex(0x2E4268), bottom = Color.Hex(0x141C2C),
        fogColor = Color.Hex(0x22314E), fogStart = 40f, fogEnd = 380f,
        ambient = Color.Hex(0x3A4A6E), sunColor = Color.Hex(0xA9BEE8), sunIntensity = 0.55f, sunPitch = 38f, sunYaw = 150f,
    };

    private static readonly SkyLook JungleLook = SkyPresets.SavannaDay with
    {
        top = Color.Hex(0x4E86C0), horizon = Color.Hex(0xC9D8C8), bottom = Color.Hex(0x55663E), fogColor = Color.Hex(0xAFC2AE),
        fogStart = 35f, fogEnd = 380f, ambient = Color.Hex(0x5E6A62), sunColor = Color.Hex(0xFFF0CE), sunIntensity = 0.95f, sunPitch = 55f,
    };

    /// <summary>
    /// The high colour, lightened a little, also tints the patches over the flat field.
    /// </summary>
    private static TerrainPalette Green() => new()
    {
        low = Color.Hex(0x6E8040), high = Color.Hex(0x5E7438), slope = Color.Hex(0x7C6846), rock = Color.Hex(0x6F6A62),
    };

    private static TerrainPalette Riverside() => new()
    {
        low = Color.Hex(0x8E8C52), high = Color.Hex(0x6F8242), slope = Color.Hex(0x8A6D4C), rock = Color.Hex(0x77706A),
    };

    private static TerrainPalette NightGround() => new()
    {
        low = Color.Hex(0x7E7A56), high = Color.Hex(0x6A7048), slope = Color.Hex(0x786048), rock = Color.Hex(0x6A6660),
    };

    private static TerrainPalette JungleGround() => new()
    {
        low = Color.Hex(0x4F6A2E), high = Color.Hex(0x43602A), slope = Color.Hex(0x6A5236), rock = Color.Hex(0x5E5E54),
    };

    /// <summary>
    /// A kind without a case gets the savanna style with Kind set to Savanna, so its props are
    /// cleared against the savanna's missions.
    /// </summary>
    public static LandscapeStyle For(Landscape kind) => kind switch
    {
        Landscape.Woodland => new(kind, WoodlandLook, Green(), Color.Hex(0x6C7E5A), 4f,
        [
            new(LandProp.Pine, 260, 0.9f, 1.6f), new(LandProp.Acacia, 90, 0.9f, 1.4f), new(LandProp.Bush, 260),
            new(LandProp.Rock, 70, 0.6f, 2f), new(LandProp.Grass, 550, 0.8f, 1.4f),
        ], Seed: 2),
        Landscape.River => new(kind, RiverLook, Riverside(), Color.Hex(0x7A8A66), 3f,
        [
            new(LandProp.Acacia, 120, 0.9f, 1.4f), new(LandProp.Bush, 200), new(LandProp.Rock, 60, 0.6f, 2f),
            new(LandProp.Reeds, 520, 0.8f, 1.5f), new(LandProp.Grass, 550, 0.8f, 1.5f),
        ], River: true, Seed: 3),
        Landscape.Snow => new(kind, SkyPresets.Snow, TerrainPalette.Snowy, Color.Hex(0xCAD4DE), 5f,
        [
            new(LandProp.SnowPine, 300, 0.9f, 1.7f), new(LandProp.SnowRock, 90, 0.6f, 2.2f), new(LandProp.SnowMound, 160, 0.8f, 2.2f),
        ], Seed: 4),
        Landscape.Night => new(kind, NightLook, NightGround(), Color.Hex(0x36425A), 4f,
        [
            new(LandProp.Acacia, 170, 0.9f, 1.4f), new(LandProp.Pine, 60, 0.9f, 1.4f), new(LandProp.Bush, 200),
            new(LandProp.Rock, 80, 0.6f, 2f), new(LandProp.Grass, 600), new(LandProp.Hut, 3, 1f, 1.1f),
        ], Seed: 5),
        Landscape.Jungle => new(kind, JungleLook, JungleGround(), Color.Hex(0x4C6A3C), 5f,
        [
            new(LandProp.JungleTree, 340, 0.8f, 1.5f), new(LandProp.Fern, 360, 0.8f, 1.6f), new(LandProp.Bush, 200, 0.9f, 1.6f),
            new(LandProp.Rock, 50, 0.6f, 1.8f), new(LandProp.Grass, 500, 1f, 1.6f),
        ], Seed: 6),
        _ => new(Landscape.Savanna, SkyPresets.SavannaDay, TerrainPalette.Savanna, Color.Hex(0x8C8E6C), 4f,
        [
            new(LandProp.Acacia, 170, 0.8f, 1.4f), new(LandProp.Bush, 220), new(LandProp.Rock, 90, 0.5f, 2.2f),
            new(LandProp.Grass, 650, 0.8f, 1.6f), new(LandProp.Hut, 4, 1f, 1.15f),
        ], Seed: 1),
    };
}
