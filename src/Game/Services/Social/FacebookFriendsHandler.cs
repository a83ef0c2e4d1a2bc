/*
 * Fills a list with one row per friend once the friends answer has been read. While enabled, the
 * handler listens to the static event of FacebookRequestFriendsHandler, which supplies the parsed
 * friends. Rows are made at once with name and id, and their pictures follow later through
 * FacebookHandler_Quilmar. RowTemplate has to be set before the event comes, since without it the
 * answer is passed over.
 */
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Services;

/// <summary>The friends page's list: a row per friend who uses the game, with the friend's picture.</summary>
public sealed class FacebookFriendsHandler : Behaviour
{
    public static FacebookFriendsHandler? Instance { get; private set; }

    public ScreenElement? ScrollView, Content;
    /// <summary>Makes the row of the friend at place i under <see cref="Content"/> (the scene's row template).</summary>
    public Func<int, UserItem>? RowTemplate;
    public List<UserItem> Rows { get; } = new();

    public override void Awake() => Instance = this;

    public override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    internal static void ResetStatics() => Instance = null;

    public override void OnEnable() => FacebookRequestFriendsHandler.OnFacebookFriendsLoaded += OnFriendsLoaded;

    public override void OnDisable() => FacebookRequestFriendsHandler.OnFacebookFriendsLoaded -= OnFriendsLoaded;

    private void OnFriendsLoaded(FacebookFriends friends)
    {
        if (friends.data == null || RowTemplate == null) return;
        foreach (var user in friends.data)
        {
            if (user == null) continue;
            // The place comes from Rows.Count, not from the position in the answer, so a null
            // entry leaves no gap: A, null, B get places 0 and 1.
            var row = RowTemplate(Rows.Count);
            row.transform.localScale = System.Numerics.Vector3.One;
            if (row.Name != null) row.Name.Text = user.name ?? "";
            row.userID = user.id ?? "";
            Rows.Add(row);
            LoadPicture(row);
        }
    }

    private void LoadPicture(UserItem row)
    {
        var fb = FacebookHandler_Quilmar.Instance;
        if (fb == null || row.userID.Length == 0) return;
        fb.LoadPicture(this, row.userID, "Friends: picture of " + row.userID + ": ", picture =>
        {
            // The picture arrives after two requests, so the row is checked again before it is
            // used.
            if (row != null) row.SetPicture(picture);
        });
    }
}
