using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The second effect layer: the dim background and the big-chance banner.</summary>
public partial class EffectLayer2 : InGameLayer<EffectLayer2>
{
    public EngineObject? dim;

    /// <summary>Drops the curtain at once.</summary>
    public void HideAll()
    {
        played.Add("hideAll");
        dim?.SetActive(false);
    }
}
