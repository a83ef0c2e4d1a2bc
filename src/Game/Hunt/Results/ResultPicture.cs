using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt.Results;

/// <summary>
/// Which picture of the player a result screen shows, by "SelectedCharacter" and "SelectedImage": the picture
/// textures of the chosen character, or the character objects when a picture was made.
/// </summary>
public static class ResultPicture
{
    public static void Show(ScreenElement selMale, ScreenElement selFemale, ScreenElement male, ScreenElement female)
    {
        int character = PrefsStore.GetInt(PrefKeys.SelectedCharacter);
        if (character == 0)
        {
            selMale.Hide();
            selFemale.Hide();
        }
        else if (character == 1) selFemale.Hide();
        else if (character == 2) selMale.Hide();

        int image = PrefsStore.GetInt(PrefKeys.SelectedImage);
        if (image == 1)
        {
            male.SetShown(character == 1);
            female.SetShown(character == 2);
            selMale.Hide();
            selFemale.Hide();
        }
        else if (image == 0)
        {
            male.Hide();
            female.Hide();
        }
    }
}
