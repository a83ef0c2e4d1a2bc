namespace Scopebound.Engine;

/// <summary>The game cannot start as asked (an unusable data folder, an unknown first scene); the message says why.</summary>
public sealed class HostStartException(string message) : Exception(message);
