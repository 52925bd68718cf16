using System.Numerics;
using Zevuz.Engine.UI;

namespace Zevuz.Engine.Logging;

/// <summary>A debug line asked to be drawn; nothing is drawn, tests read them.</summary>
public sealed record DebugLine(Vector3 Start, Vector3 End, Rgba Color, float Duration, bool DepthTest);
