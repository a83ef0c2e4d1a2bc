using Scopebound.Engine;

namespace Scopebound.Game.State;

public static class PrefsSchema
{
    public static void ApplyFirstRunDefaults()
    {
        PrefsStore.SetInt("MusicOn", 0);
        PrefsStore.SetInt("SoundOn", 0);
        PrefsStore.SetInt("CallInstructionImg", 0);
    }
}
