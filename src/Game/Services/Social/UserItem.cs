using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Services;

/// <summary>One friend's row on the friends page: name and picture.</summary>
public sealed class UserItem : Behaviour
{
    public ScreenElement? Name, ProfilePicture;
    public string userID = "";
    public Texture? PlayerProfilePic;

    /// <summary>Shows <paramref name="picture"/> as the row's image.</summary>
    public void SetPicture(Texture picture)
    {
        PlayerProfilePic = picture;
        if (ProfilePicture?.View is { } v)
        {
            v.Picture = () => picture;
            v.Repaint();
        }
    }
}
