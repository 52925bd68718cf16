using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The attendance tab's note; once shown it goes away at the next release of the pointer.</summary>
public sealed class NRCareToolTip : Behavior
{
    public bool IsShow => Owner.ActiveSelf;

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    protected override void Update()
    {
        if (Host.Input.PointerReleased)
            Hide();
    }
}
