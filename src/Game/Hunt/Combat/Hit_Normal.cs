using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>A zone that takes no damage (scenery-like parts of a model).</summary>
public sealed class Hit_Normal : AS_BulletHiter { }
