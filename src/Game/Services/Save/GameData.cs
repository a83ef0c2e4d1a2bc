using System.Text.Json;
using System.Text.Json.Serialization;

namespace Scopebound.Game.Services;

/// <summary>
/// The framework's own save record. Public fields are its JSON form, in this order; the private list is
/// kept only in the local file and never comes back from a load.
/// </summary>
public sealed class GameData
{
    public bool NoadsPurchased;
    public bool isPromoCodeApplied;
    public bool isRated;
    public bool IsSubscription50Purchased;
    public string? SubScriptionExpiryDate;
    public string? GoldSubScriptionExpiryDate;
    public string? DiamondSubScriptionExpiryDate;
    public string? PlatinumSubScriptionExpiryDate;
    public string? lastBenfitGivenDate;
    public string? GoldlastBenfitGivenDate;
    public string? DiamondlastBenfitGivenDate;
    public string? PlatinumlastBenfitGivenDate;
    public int SubscriptionType;
    private List<string>? PurchasedNonConsumableProducts;
    public List<string>? miniMoregames;
    public int miniMoregamesVersion;

    /// <summary>The list no operation reads or writes; only the local file carries it.</summary>
    [JsonIgnore]
    public List<string>? NonConsumables
    {
        get => PurchasedNonConsumableProducts;
        set => PurchasedNonConsumableProducts = value;
    }

    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        MaxDepth = 8,
        DefaultIgnoreCondition = JsonIgnoreCondition.Never,
    };

    /// <summary>One compact object, members in declaration order.</summary>
    public string ToJson() => JsonSerializer.Serialize(this, Json);

    /// <summary>The record in <paramref name="text"/>, or null when it is not one.</summary>
    public static GameData? FromJson(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        try { return JsonSerializer.Deserialize<GameData>(text, Json); }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException) { return null; }
    }
}
