using Zevuz.Engine;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>A table layer with one static instance: the last woken layer of its type, kept after its scene ends.</summary>
public abstract class InGameLayer<T> : InGameLayerBase where T : InGameLayer<T>
{
    private static T? s_instance;

    static InGameLayer()
    {
        EngineHost.RegisterReset(() => s_instance = null);
    }

    public static T? Instance => s_instance;

    protected override void Awake() => s_instance = (T)this;
}
