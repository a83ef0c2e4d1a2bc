namespace Scopebound.Game.Services;

/// <summary>A graph answer's record; member names are the answer's keys.</summary>
public sealed class User
{
    public string? name;
    public string? id;
}
