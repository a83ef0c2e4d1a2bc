using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>
/// A picture kept in the preferences: an image file as Base64 text under a key, its width and height under the
/// key + "_w" and + "_h". Text that is not Base64, or bytes that are not a readable picture, give null with a
/// log line.
/// </summary>
public static class StoredPicture
{
    /// <summary>True when the key holds some text.</summary>
    public static bool Exists(string key) => PrefsStore.GetString(key).Length > 0;

    /// <summary>The stored size in pixels.</summary>
    public static (int w, int h) Size(string key) => (PrefsStore.GetInt(key + "_w"), PrefsStore.GetInt(key + "_h"));

    /// <summary>The decoded picture, or null (logged) when the text or the image in it is damaged.</summary>
    public static Texture? Decode(string base64, string what)
    {
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(base64);
        }
        catch (FormatException)
        {
            Log.Warn("stored picture \"" + what + "\" is not Base64 text; not shown");
            return null;
        }
        var texture = PictureDecoder.Decode(bytes, what, out string error);
        if (texture == null) Log.Warn("stored picture \"" + what + "\" could not be read: " + error + "; not shown");
        return texture;
    }
}
