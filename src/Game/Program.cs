/*
 * Starts the engine host with GameSetup.Register; its result is the exit code.
 */
using Scopebound.Engine;

namespace Scopebound.Game;

public static class Program
{
    public static int Main(string[] args) => EngineHost.Run(args, GameSetup.Register);
}
