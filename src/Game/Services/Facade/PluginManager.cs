using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// The services facade on the persistent "PluginManager" object of the loader scene. It runs the start-up
/// road to "BaseScene" and the game's first scene, and is the game's <see cref="IServicesFacade"/> while it
/// lives. Every operation tests the component it needs and does nothing without it.
/// </summary>
public sealed partial class PluginManager : Behaviour, IServicesFacade
{
    /// <summary>The object's name is part of the interface: native messages are addressed to it.</summary>
    public const string ObjectName = "PluginManager";
    public const string BaseSceneName = State.SceneNames.BaseScene;

    public static PluginManager? Instance { get; private set; }

    public string CommonDataURL = "";
    public string BaseDataURL = "";
    public bool isPotraitGame;
    public string NextScene = "";
    public float lastShown;
    public bool isInternetAvailable;
    public DateTime currentDateTime;

    public override void Awake()
    {
        Instance = this;
        DontDestroyOnLoad(gameObject);
        Log.Info("PluginManager: persistent data folder " + Application.persistentDataPath);
        GameServices.Install(this);
    }

    public override void OnDestroy()
    {
        if (Instance == this) Instance = null;
        if (ReferenceEquals(GameServices.Facade, this)) GameServices.Install(null);
    }

    internal static void ResetStatics()
    {
        Instance = null;
        ResetAdStatics();
    }

    public override void Start()
    {
        if (SceneManager.GetActiveScene().buildIndex == 0) StartCoroutine(StartUp());
    }

    public override void Update() => lastShown += Time.deltaTime;

    // The framework's components live on this object; each may be absent (an operation then does nothing).
    private static T? Live<T>(T? component) where T : Component => component == null ? null : component;
    private static ServerDataHandler? Config => Live(ServerDataHandler.Instance);
    private static GameDataHandler? Records => Live(GameDataHandler.Instance);
    private static GooglePlayGamesHandler? Games => Live(GooglePlayGamesHandler.Instance);
    private static QuilmarLibHandler_Quilmar? Bridge => Live(QuilmarLibHandler_Quilmar.Instance);
    private static InternetHandler? Probe => Live(InternetHandler.Instance);
}
