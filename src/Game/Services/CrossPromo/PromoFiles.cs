using Scopebound.Engine;

namespace Scopebound.Game.Services;

/// <summary>
/// Where the promoted games' pictures live in the data folder and how they are fetched and read: downloads
/// with a size cap and the services time-out, pictures read back and decoded on the CPU.
/// </summary>
public static class PromoFiles
{
    public const string MenuAdFile = "/quilmar_ad.jpg";

    /// <summary>Largest picture accepted from an address or read from a file.</summary>
    public const int MaxPictureBytes = 4 << 20;

    public static string MenuAdPath => Application.persistentDataPath + MenuAdFile;

    public static string BannerPath(int i) => Application.persistentDataPath + "/AD" + i + ".jpg";

    public static string IconPath(int i) => Application.persistentDataPath + "/AD" + i + "_I.png";

    /// <summary>A mini more-games picture waits here until its whole list is in.</summary>
    public static string Staged(string path) => path + ".next";

    /// <summary>The last dot-separated part of a package identifier.</summary>
    public static string ShortName(string pkg)
    {
        int dot = pkg.LastIndexOf('.');
        return dot < 0 ? pkg : pkg[(dot + 1)..];
    }

    public static string BannerLink(string folder, string pkg, bool portrait) => folder + ShortName(pkg) + (portrait ? ".jpg" : "_L.jpg");

    public static string IconLink(string folder, string pkg) => folder + ShortName(pkg) + "_I.png";

    /// <summary>
    /// Downloads a picture to <paramref name="path"/>; the completion runs off the main thread. Only web
    /// addresses are fetched: the configuration must not make the game copy its own device's files.
    /// </summary>
    public static void Download(string? url, string path, Action<string?> completed)
    {
        if (!IsWebAddress(url))
        {
            Task.Run(() => completed("not a web address: \"" + url + "\""));
            return;
        }
        FileDownload.Start(url!, path, ServicesSettings.Current.RequestTimeoutSeconds, MaxPictureBytes, completed, PictureDecoder.LooksDecodable);
    }

    public static bool IsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>The picture in a data-folder file, or null when it is missing, too large or not a picture.</summary>
    public static Texture? Read(string path)
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists) return null;
            if (info.Length > MaxPictureBytes)
            {
                Log.Warn("promo: " + Path.GetFileName(path) + " is larger than " + MaxPictureBytes + " bytes; not shown");
                return null;
            }
            var t = PictureDecoder.Decode(File.ReadAllBytes(path), Path.GetFileName(path), out string why);
            if (t == null) Log.Warn("promo: " + Path.GetFileName(path) + " not shown: " + why);
            return t;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn("promo: cannot read " + Path.GetFileName(path) + ": " + e.Message);
            return null;
        }
    }

    /// <summary>Whether the device has the promoted game; false without the native side.</summary>
    public static bool Installed(string? pkg)
    {
        var bridge = QuilmarLibHandler_Quilmar.Instance;
        return bridge != null && pkg != null && bridge.IsGameAlreadyInstalled(pkg);
    }

    internal static ServerDataHandler? Config => ServerDataHandler.Instance == null ? null : ServerDataHandler.Instance;
    internal static GameDataHandler? Records => GameDataHandler.Instance == null ? null : GameDataHandler.Instance;
}
