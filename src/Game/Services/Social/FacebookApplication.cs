namespace Scopebound.Game.Services;

/// <summary>A graph answer's record; member names are the answer's keys.</summary>
public sealed class FacebookApplication
{
    public string? id;
    public string? name;
    public string? category;
    public string? link;
}
