using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The base of the table's panels and notices.</summary>
public class InGameTweenPopup : Behavior
{
    public bool isOpen;

    public virtual void Initialize()
    {
    }

    public virtual void Open()
    {
        isOpen = true;
        Owner.SetActive(true);
        Initialize();
    }

    public virtual void Close() => isOpen = false;
}
