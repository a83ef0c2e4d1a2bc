namespace Scopebound.Game.State;

/// <summary>The name of every scene the game loads, as the scenes are registered.</summary>
public static class SceneNames
{
    // start-up and loading
    public const string Startup = "Startup";
    /// <summary>The services framework's menu-ad scene, build index 1.</summary>
    public const string BaseScene = "BaseScene";
    public const string Intro = "Intro";
    public const string LoadingNew = "LoadingNew";
    public const string Loading = "Loading";
    public const string Loading1 = "Loading 1";

    // front end
    public const string MenuNew = "MenuNew";
    /// <summary>Loaded only by the refill timer's unused action; no scene has this name.</summary>
    public const string Menu = "Menu";
    public const string SelectRegion = "SelectRegion";
    public const string Mode1LevelSelection = "Mode1LevelSelection";
    public const string LevelSelection = "LevelSelection";
    public const string SettingsScene = "SettingsScene";
    /// <summary>The character choice; no screen loads it (reached from the command line with --scene).</summary>
    public const string SelectChar = "SelectChar";
    public const string EditPhotoScene = "EditPhotoScene";

    // armoury and stores
    public const string GunSelection = "GunSelection";
    public const string GunUpgrade = "GunUpgrade";
    public const string GunChange = "GunChange";
    public const string EnergyStore = "EnergyStore";
    public const string CashStore = "CashStore";
    public const string StoreBadge = "StoreBadge";
    /// <summary>The free-cash page with its cash display.</summary>
    public const string Socialbtns = "socialbtns";

    // hunts, in mode order, then the guided mission and the bonus levels
    public const string Mode1 = "Mode1";
    public const string Mode2WildLife = "Mode2WildLife";
    public const string SafariMode = "SafariMode";
    public const string WaterZone = "WaterZone";
    public const string FrozenMode = "FrozenMode";
    public const string HelicopterMode = "HelicopterMode";
    public const string KillorGetKilled = "KillorGetKilled";
    public const string LifeSaver = "LifeSaver";
    public const string AngryWolves = "AngryWolves";
    public const string FrozenMode2 = "FrozenMode 2";
    public const string TigerZone = "TigerZone";
    public const string IntroLevel = "IntroLevel";
    public const string BonusLevel = "BonusLevel";
    public const string BonusLevelSnowMode = "BonusLevelSnowMode";

    // the framework's own pages
    public const string LoginPage = "LoginPage";
    public const string FriendsPage = "FriendsPage";
    public const string RatePopUp = "RatePopUp";

    // results
    public const string LevelCompleteBefore = "LevelCompleteBefore";
    public const string LevelComplete = "LevelComplete";
    public const string LevelFail = "LevelFail";
    public const string SnowModeBonusLevelComplete = "SnowModeBonusLevelComplete";
    /// <summary>Named by the picture loader's list of result screens; no scene is built under it.</summary>
    public const string BonusLevelComplete = "BonusLevelComplete";
}
