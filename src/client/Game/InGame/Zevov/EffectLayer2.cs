namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The second effect layer: the dim background and the big-chance banner.</summary>
public partial class EffectLayer2 : InGameLayer<EffectLayer2>
{
}
