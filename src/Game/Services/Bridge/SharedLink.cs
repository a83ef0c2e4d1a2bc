namespace Scopebound.Game.Services;

/// <summary>One share on the desktop: the app it was meant for ("" for the system's share sheet) and the link.</summary>
public sealed record SharedLink(string Package, string Link);
