namespace Scopebound.Game.Services;

// Sharing to an app by its package, or to the system's share sheet.
public sealed partial class QuilmarLibHandler_Quilmar
{
    public const string NoInternetShare = "Internet Not Available";
    public const string StorePage = "https://play.google.com/store/apps/details?id=";

    /// <summary>The apps shared to, each with its not-installed toast.</summary>
    private static readonly (NativeShare target, string package, string notInstalled)[] ShareApps =
    [
        (NativeShare.FACEBOOK, "com.facebook.katana", "Facebook App Not Installed"),
        (NativeShare.TWITTER, "com.twitter.android", "Twitter App Not Installed"),
        (NativeShare.WHATSAPP, "com.whatsapp", "WhatsApp  Not Installed"),
        (NativeShare.INSTAGRAM, "com.instagram.android", "Instagram App Not Installed"),
    ];

    public void NativeSharing(NativeShare nativeShare)
    {
        if (!IsOnline)
        {
            ShowToast(NoInternetShare);
            return;
        }
        if (nativeShare == NativeShare.COMMON)
        {
            Call("nativeIntentShare", StorePage + Engine.Application.identifier);
            return;
        }
        var share = Config?.BaseData?.Share;
        int row = Array.FindIndex(ShareApps, r => r.target == nativeShare);
        if (share == null || row < 0)
        {
            ShowToast(NoInternetShare);
            return;
        }
        // Instagram shares the Facebook page.
        string? link = nativeShare switch
        {
            NativeShare.TWITTER => share.TwitterShare,
            NativeShare.WHATSAPP => share.WhatsAppShare,
            _ => share.FacebookShare,
        };
        Call("nativeShare", ShareApps[row].package, link ?? "");
    }

    /// <summary>The library found no app for a share.</summary>
    public void OnShareAppNotFound(string pkg)
    {
        foreach (var r in ShareApps)
            if (r.package == pkg)
            {
                ShowToast(r.notInstalled);
                return;
            }
    }
}
