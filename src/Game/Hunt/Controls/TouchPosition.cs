/*
 * Names the nine screen anchors TouchScreenVal.Place can position a pad by.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

public enum TouchPosition { Top, Middle, Bottom, TopLeft, TopRight, MiddleLeft, MiddleRight, BottomLeft, BottomRight }
