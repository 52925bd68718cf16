using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// The layer of the hidden-card peek. Its hand graphic exists only while the slide option is on,
/// and every forwarder does nothing without one.
/// </summary>
public class HiddenLayer : Behavior
{
    private static HiddenLayer? s_instance;

    static HiddenLayer() => EngineHost.RegisterReset(() => s_instance = null);

    /// <summary>The first layer created, while it lives.</summary>
    public static HiddenLayer? Instance => s_instance is { IsAlive: true } ? s_instance : null;

    public EngineObject? root;

    protected override void Awake()
    {
        if (Instance == null)
            s_instance = this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(s_instance, this))
            s_instance = null;
    }

    public void HiddenShow()
    {
    }

    public void HiddenHide()
    {
    }

    public void HiddenForceOpen()
    {
    }
}
