using System.Reflection;
using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>The one sandbox switch (the --sandbox option) and the build's settings for the outside networks.</summary>
public static class SandboxSwitch
{
    /// <summary>Outside services answer as clearly marked test sandboxes; off by default.</summary>
    public static bool On => Application.sandbox;

    /// <summary>The game's identifier at the ENGINEADS network: the build setting "EngineAdsGameId".</summary>
    public static string EngineAdsGameId => BuildSetting("EngineAdsGameId");

    private static string BuildSetting(string key)
    {
        foreach (var a in typeof(SandboxSwitch).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>())
            if (a.Key == key && !string.IsNullOrEmpty(a.Value)) return a.Value;
        Log.Warn("build setting \"" + key + "\" is missing");
        return "";
    }
}
