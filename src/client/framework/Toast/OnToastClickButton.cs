using Zevuz.Client.Framework.Loading;

namespace Zevuz.Client.Framework.Toast;

/// <summary>Told how a small toast closed.</summary>
public delegate void OnToastClickButton(Loading_0.SmallToastCloseType closeType);
