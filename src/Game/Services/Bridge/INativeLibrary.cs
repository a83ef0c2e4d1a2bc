namespace Scopebound.Game.Services;

/// <summary>
/// The native library object the bridge talks to: methods called by name with positional arguments. Its
/// answers come back later as text messages to the "PluginManager" object (<see cref="PluginManagerMessages"/>).
/// </summary>
public interface INativeLibrary
{
    void Call(string methodName, params object[] args);

    /// <summary>A call that returns a value; the type's default when the method gives none.</summary>
    T? Call<T>(string methodName, params object[] args);
}
