namespace Scopebound.Engine;

/// <summary>What a name in the data folder is, looked at without following links.</summary>
public enum EntryKind { None, File, Folder, Link }
