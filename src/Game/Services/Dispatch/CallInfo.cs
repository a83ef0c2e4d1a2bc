namespace Scopebound.Game.Services;

/// <summary>A queued call with its one argument.</summary>
public sealed record CallInfo(Action<object?> func, object? parameter);
