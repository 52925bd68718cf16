using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The base of every table layer; its sibling index is its drawing order.</summary>
public abstract class InGameLayerBase : Behavior
{
    public int siblingIndex
    {
        get => Owner.SiblingIndex;
        set => Owner.SiblingIndex = value;
    }
}
