namespace Scopebound.Game.Hunt;

/// <summary>What the twelve probe lines found: side, diagonal and front distances (0 = clear) and the front contacts.</summary>
public readonly record struct ProbeReadings(float LS, float RS, float L, float R, float F, bool Front1, bool Front2);
