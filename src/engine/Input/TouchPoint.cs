/*
 * One touch as queued through InputState.Touch; it stays listed for a single frame.
 */
using System.Numerics;

namespace Zevuz.Engine.Input;

public readonly record struct TouchPoint(int Id, TouchPhase Phase, Vector2 Position);
