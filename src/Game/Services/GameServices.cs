namespace Scopebound.Game.Services;

/// <summary>
/// Where the game reaches the services. Offline until the framework installs its facade; a new game in
/// the process starts offline again.
/// </summary>
public static class GameServices
{
    public static IServicesFacade Facade { get; private set; } = new OfflineServices();

    /// <summary>Puts a facade in place (the framework's, or a test's recorder); null goes back offline.</summary>
    public static void Install(IServicesFacade? facade) => Facade = facade ?? new OfflineServices();

    internal static void ResetStatics() => Facade = new OfflineServices();
}
