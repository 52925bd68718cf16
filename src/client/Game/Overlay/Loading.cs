using Zevuz.Client.Framework.Loading;

namespace Zevuz.Client.Game.Overlay;

/// <summary>The game's loading overlay component of the template "Loading".</summary>
public class Loading : Loading_0
{
}
