using Zevuz.Client.Framework.Toast;

namespace Zevuz.Client.Game.Toast;

/// <summary>The game's big-toast view.</summary>
public class ToastNotice : ToastNotice_0
{
}
