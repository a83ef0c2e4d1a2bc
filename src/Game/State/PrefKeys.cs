/*
 * Holds the strings under which values are saved, so that the code writing a value and the code
 * reading it meet on the same PrefsStore entry. The only logic is in two helpers that build a
 * per-gun key from the gun's number; the keys of mode flags and finished counts come from ModeInfo
 * instead. PrefsSchema gives many of these keys their first value, ProgressRules moves the
 * progress keys, and ReturnMarker writes and resets the return markers. Changing a string here
 * leaves the old saved value unread, and a key with a default would then start again from that
 * default.
 */
namespace Scopebound.Game.State;

/// <summary>Names of the preference keys, spelled as the saved files have them.</summary>
public static class PrefKeys
{
    // Economy and energy
    public const string TotalScore = "TotalScore";
    public const string TotalBadges = "TotalBadges";
    public const string Energy = "Energy";
    public const string SysString = "sysString";

    // Progress and the chosen mission
    public const string SelectedLevelNo = "SelectedLevelNo";
    /// <summary>
    /// 1 marks a free hunt: LevelWonBooking then returns before it counts anything.
    /// </summary>
    public const string SelectedFreeMode = "SelectedFreeMode";
    /// <summary>
    /// Starts at 1 and goes up by one with each win that LevelWonBooking counts.
    /// </summary>
    public const string TextDisplayCount = "TextDisplayCount";
    /// <summary>
    /// Runs against its name: LevelWonBooking writes 0 when it counts the win and 1 when it does
    /// not. With 4 missions finished in the current mode, winning with SelectedLevelNo 4 gives 0,
    /// winning with 2 gives 1.
    /// </summary>
    public const string CanAddTheScore = "CanAddTheScore";
    public const string ScoreForTheLevel = "ScoreForTheLevel";
    /// <summary>
    /// OpenStrip writes 1 for an unfinished mode other than Mode1, ReplayReset writes 0; the
    /// first-run defaults leave it out.
    /// </summary>
    public const string CanShowTheHuntFactor = "CanShowTheHuntFactor";
    public const string SkillLevel = "SkillLevel";
    public const string CanShowTheSkillLevel = "CanShowTheSkillLevel";
    public const string FirstTimeCameToLevelSelection = "FirstTimeCameToLevelSelection";
    public const string IntroLevelIsDone = "IntroLevelIsDone";

    // Bonus levels
    public const string BonusLevel = "BonusLevel";
    /// <summary>
    /// Acts as the position in the bonus chain: BonusLevelOffer needs it to equal the finished
    /// mode's position, then raises it by one. With 5 missions finished in Mode1 and 0 here it
    /// becomes 1, so Mode1 no longer matches.
    /// </summary>
    public const string NoOfTimesBonusLevelPlayed = "NoOfTimesBonusLevelPlayed";
    public const string NoOfAnimalsKilledInBonusLevel = "NoOfAnimalsKilledInBonusLevel";
    public const string CanStartBonusLevel = "CanStartBonusLevel";

    // Transient flags of a running hunt
    public const string Reloading = "Reloading";
    public const string FinalBulletShot = "FinalBulletShot";
    public const string ShowZoomTex = "ShowZoomTex";
    public const string CanlevelFail = "CanlevelFail";
    public const string NofBulletsHiTTotally = "NofBulletsHiTTotally";
    public const string ForSoundBultGngToHitAnim = "ForSoundBultGngToHitAnim";
    public const string ForSoundBultHitAnim = "ForSoundBultHitAnim";
    public const string ForTheFinalLungShot = "ForTheFinalLungShot";
    public const string MakeSlowCanStop = "MakeSlowCanStop";
    public const string SlowDownLerp = "SlowDownLerp";
    public const string CanMoveThis = "CanMoveThis";
    public const string Gun1DamageWithNoOFUpgis0 = "Gun1DamageWithNoOFUpgis0";
    public const string ImageNumber = "ImageNumber";
    public const string TempPlayerPrefs = "TempPlayerPrefs";

    // Front end, settings and player picture
    public const string SoundOn = "SoundOn";
    /// <summary>
    /// 0 means on, as for SoundOn.
    /// </summary>
    public const string MusicOn = "MusicOn";
    public const string NotificationOn = "NotificationOn";
    public const string LanguageIndex = "LanguageIndex";
    public const string TempForMonth = "TempForMonth";
    public const string MonthNumber = "MonthNumber";
    public const string TotalDays = "TotalDays";
    public const string DifferentDate = "DifferentDate";
    public const string Previousvalue = "Previousvalue";
    public const string CurrentDayCount = "CurrentDayCount";
    public const string CallTheDailyBonus = "CallTheDailyBonus";
    public const string ValueToAdd = "ValueToAdd";
    public const string CanPlayDailyChallenge = "CanPlayDailyChallenge";
    public const string PlayingVideo = "PlayingVideo";
    public const string SelectedCharacter = "SelectedCharacter";
    public const string SelectedImage = "SelectedImage";
    public const string SaveTheImageSize = "SaveTheImageSize";
    public const string CanChangeImage = "CanChangeImage";
    public const string CallInstructionImg = "CallInstructionImg";
    public const string ClickedTheCameraBtn = "ClickedTheCameraBtn";
    public const string PlayerName = "PlayerName";
    /// <summary>A stored picture as Base64 text; its size in "saveAs_w" and "saveAs_h". Nothing in the game writes it.</summary>
    public const string SaveAs = "saveAs";
    /// <summary>Float keys of the older loader's picture place and size; nothing writes them, so they read 0.</summary>
    public const string ImageXPos = "ImageXPos";
    public const string ImageYPos = "ImageYPos";
    public const string ImageXSize = "ImageXSize";

    // Armoury
    public const string SelectedGunNumeberIs = "SelectedGunNumeberIs";
    public const string FirstTimePurchasing = "FirstTimePurchasing";
    public const string FirstTimeUpgrading = "FirstTimeUpgrading";
    public const string FirstTimePurchasingGun = "FirstTimePurchasingGun";
    public const string CallFreeGift = "CallFreeGift";

    // Return markers
    public const string FromMode1LevelSel = "FromMode1LevelSel";
    public const string FromLevelSel = "FromLevelSel";
    /// <summary>
    /// Can carry either of two markers for the energy store, so that store's Back list tests this
    /// key twice.
    /// </summary>
    public const string FromGunSel = "FromGunSel";
    public const string FromGunUpg = "FromGunUpg";
    public const string FromGunChng = "FromGunChng";
    public const string FromSelRegion = "FromSelRegion";
    /// <summary>
    /// Written when the energy store itself opens another screen, so the Back lists of the badge
    /// store, the cash store and the settings test it. Unlike the six keys above, the three store
    /// keys get no "None" at first run.
    /// </summary>
    public const string FromEnergyStore = "FromEnergyStore";
    public const string FromBadgeStore = "FromBadgeStore";
    public const string FromCashStore = "FromCashStore";

    // Region flags (regions 2 to 6)
    public static readonly string[] RegionFlags = ["TanzaniaMode", "MozambiqueMode", "Namibia", "SouthAfrica", "Canada"];

    /// <summary>
    /// Gun 3 gives "Gun3Buyed". The number is not checked; the first-run defaults cover 1 to 8.
    /// </summary>
    public static string GunBuyed(int gun) => "Gun" + gun + "Buyed";
    public static string GunUpgrades(int gun) => "NoOfTimesGun" + gun + "Upgrades";
}
