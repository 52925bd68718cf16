using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>Gathers the event list before its popup opens.</summary>
public class EventShowPopupContextBuilder : PopupContextBuilder<EventShowPopupContext>
{
    /// <summary>The list is not fetched yet: the build reports at once that there is nothing to show.</summary>
    public override void Build(Action<bool, EventShowPopupContext?>? completeCallback)
    {
        base.Build(completeCallback);
        OnComplete(true);
    }
}
