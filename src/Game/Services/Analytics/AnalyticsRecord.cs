namespace Scopebound.Game.Services;

/// <summary>
/// One event as a back-end received it: the back-end, the kind of event, its name or id, its value when it
/// has one, and its parameters (attributes, currency, item type). Receipts and signatures are never recorded.
/// </summary>
public sealed record AnalyticsRecord(string Sink, string Kind, string Name, double? Value, IReadOnlyDictionary<string, object> Parameters)
{
    public object? this[string parameter] => Parameters.TryGetValue(parameter, out var v) ? v : null;
}
