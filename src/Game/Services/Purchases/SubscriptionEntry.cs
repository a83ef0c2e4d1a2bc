namespace Scopebound.Game.Services;

/// <summary>One period entry of the subscription offer page: title, offer text, price label, look.</summary>
public sealed class SubscriptionEntry
{
    public string title = "";
    public string text = "";
    public string price = "";
    public string sprite = "";
    /// <summary>Child 0 is the entry's plain mark, child 1 its selected mark.</summary>
    public bool child0 = true, child1;
    public float scale = 1f;
}
