namespace Scopebound.Game.Services;

/// <summary>An open saved game of the games service.</summary>
public sealed record SavedGameMetadata(string Filename, DateTime LastModifiedUtc);
