namespace Scopebound.Game.Services;

/// <summary>The configuration document shared by the maker's games. Member names are the document's.</summary>
public sealed class CommonData
{
    public MenuAdInfo MenuAd = new();
    public DiscountInfo Discount = new();
    public ExitPageInfo ExitPage = new();
    /// <summary>A package identifier (holds a ".") or a publisher name, for the more-games link.</summary>
    public string? MoreGames;
    public MiniMoreGamesInfo MiniMoreGames = new();

    public sealed class MenuAdInfo
    {
        public List<string>? excludeMenuAds;
        public Quilmar QuilmarAd = new();
    }

    /// <summary>The in-house menu ad.</summary>
    public sealed class Quilmar
    {
        public string? Landscape_Link;
        public string? Portrait_Link;
        public string? PackageName;
    }

    public sealed class DiscountInfo
    {
        public bool isAvailable;
        public string? DisCountText;
    }

    public sealed class ExitPageInfo
    {
        public string? Landscape_Link;
        public string? Portrait_Link;
    }

    public sealed class MiniMoreGamesInfo
    {
        public bool isEnabled;
        public string? folderLocation;
        public List<string>? miniGamesPkg;
        public int version;
    }

    /// <summary>A document's "null" for a record reads as a fresh record, as a missing member does.</summary>
    internal void FillMissing()
    {
        MenuAd ??= new();
        MenuAd.QuilmarAd ??= new();
        Discount ??= new();
        ExitPage ??= new();
        MiniMoreGames ??= new();
    }
}
