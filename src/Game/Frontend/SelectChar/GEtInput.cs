using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Frontend;

/// <summary>Stores the name typed into its text box under "PlayerName"; the scene binds the box's edits to it.</summary>
public sealed class GEtInput : Behaviour
{
    public NameTextBox? input;

    public void GetInput(string name) => PrefsStore.SetString(PrefKeys.PlayerName, name);
}
