using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>
/// Puts the picture stored under "saveAs" on its own renderer's material while the material has no texture.
/// A stored text that cannot be read is reported once and left alone, so it costs nothing each frame.
/// </summary>
public sealed class Getimage : Behaviour
{
    public const float TempBoolSeconds = 2.25f;

    public string key = PrefKeys.SaveAs;
    public bool TempBool;

    private string? failed;

    public override void Start()
    {
        TempBool = true;
        Invoke(nameof(MakeTempBoolFalse), TempBoolSeconds);
        Refresh();
    }

    public override void Update() => Refresh();

    public void MakeTempBoolFalse() => TempBool = false;

    private void Refresh()
    {
        var r = GetComponent<MeshRenderer>();
        if (r == null || r.sharedMaterial?.mainTexture != null || !StoredPicture.Exists(key)) return;
        string stored = PrefsStore.GetString(key);
        if (stored == failed) return;
        var texture = StoredPicture.Decode(stored, key);
        if (texture == null)
        {
            failed = stored;
            return;
        }
        var (w, h) = StoredPicture.Size(key);
        // The file's own size wins, as a decoder loading into a texture resizes it.
        if ((w, h) != (texture.width, texture.height))
            Log.Info("stored picture \"" + key + "\" is " + texture.width + " by " + texture.height + ", stored as " + w + " by " + h);
        r.material.mainTexture = texture;
    }
}
