/*
 * Attaches an Image and a Button to the lobby frame's objects and binds each press by name to a
 * ChannelUIManager method. Build runs the whole set through bind and hands the ticket's icon back
 * to the manager.
 */
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The lobby frame's buttons, each bound by name to its handler on the frame.</summary>
public static class ChannelFrameButtons
{
    public const string JackpotRanking = "JackpotRankingBtn";
    public const string TicketWorld = "TicketWorldBtn";
    public const string Paybook = "PaybookBtn";

    public static void Build(EngineObject top, ChannelUIManager ui)
    {
        bind(Child(JackpotRanking, top), ui, nameof(ChannelUIManager.OBB_OnJackpotRanking));
        var ticket = Child(TicketWorld, top);
        bind(ticket, ui, nameof(ChannelUIManager.OBB_OnTicketClick));
        // The icon needs its own child, as bind already puts an Image on the ticket button itself.
        ui.tw_icon = Child("Icon", ticket).AddComponent<Image>();
        bind(Child(Paybook, top), ui, nameof(ChannelUIManager.OBB_OnPaybook));
        // The shortcut object comes from the manager and may be null; then nothing is bound.
        if (ui.pokerShortcutBtn != null)
            bind(ui.pokerShortcutBtn, ui, nameof(ChannelUIManager.OBB_ShortcutBtn));
    }

    private static void bind(EngineObject obj, ChannelUIManager ui, string handler)
    {
        obj.AddComponent<Image>();
        obj.AddComponent<Button>().OnClick.AddByName(ui, handler);
    }
}
