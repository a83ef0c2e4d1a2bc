namespace Scopebound.Game.State.Localization;

/// <summary>One column of the text table: its name and its texts by key.</summary>
public sealed class Language
{
    public readonly string name;
    public readonly Dictionary<string, string> keyValuePair = new();

    public Language(string name) => this.name = name;

    public string ValueOfKey(string key) => keyValuePair.TryGetValue(key, out var v) ? v : "";

    public void SetKeyValue(string key, string value) => keyValuePair[key] = value;

    public bool HasKey(string key) => keyValuePair.ContainsKey(key);
}
