using System.Text;
using GLK;
using Zevuz.Client.Framework.Channel;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.InGame.Zevov;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The card game's out-game state that several screens share, and the forwarded jackpot messages.</summary>
public sealed class RivedOzaVadoZuzuru : Singleton<RivedOzaVadoZuzuru>
{
    // The pushes come for the whole connection: their receiver is held by this singleton, not by the screen that registers it.
    private readonly RVTHandle _rvtHandle = new();

    private RivedOzaVadoZuzuru()
    {
    }

    /// <summary>Registers <see cref="RecvForwardFromDIY"/> as the receiver of the game server's forwards, for as long as the connection lasts.</summary>
    public void RegistForwardFromDiy() => _rvtHandle.RegistForwardFromDiy(RecvForwardFromDIY);

    /// <summary>Tracking code of the event the player looks at; emptied once reported.</summary>
    public string eventTrackingCode = "";

    /// <summary>True while the event list popup is shown.</summary>
    public bool eventPopup;

    public string storeCategoryId = "";

    /// <summary>Id of the chance offer on show; emptied once reported.</summary>
    public string chanceId = "";

    /// <summary>
    /// A message the game server forwards to every player: the jackpots' state or a winner. A body
    /// that is not what its type says leads through the error popup back to the lobby.
    /// </summary>
    public void RecvForwardFromDIY(byte[] message)
    {
        try
        {
            Receive(message);
        }
        catch (PopupAssertException)
        {
            // The popup is on its way; this message's handling ends here.
        }
    }

    private static void Receive(byte[] message)
    {
        string text;
        try
        {
            text = new UTF8Encoding(false, true).GetString(message ?? []);
        }
        catch (DecoderFallbackException)
        {
            text = "";
        }
        var doc = Json.Deserialize(text);
        GlobalPopup_0.AssertToChannel(doc != null, "FFO1", "forwarded message is not a JSON object");
        if (!doc!.ContainsKey("header") || !doc.ContainsKey("body"))
            return;
        var header = doc.GetDictionary("header");
        GlobalPopup_0.AssertToChannel(header != null, "FFO1", "forwarded header is not an object");
        if (header!.GetString("sender") != "jackpot")
            return;
        switch (header.GetString("type"))
        {
            case "winner":
                Winner(doc);
                break;
            case "state":
                State(doc);
                break;
        }
    }

    private static void Winner(JsonDictionary doc)
    {
        var winner = doc.GetDictionary("body")?.GetDictionary("winner");
        GlobalPopup_0.AssertToChannel(winner != null, "FFO2", "forwarded winner is not an object");
        string nickname, gameName;
        long money;
        int scaleFactor;
        try
        {
            nickname = winner!.GetString("nickname");
            gameName = winner.GetString("game_name");
            money = winner.GetLong("money");
            scaleFactor = (int)winner.GetLong("scale_factor");
        }
        catch (Exception e) when (Json.IsBadValue(e))
        {
            GlobalPopup_0.AssertToChannel(false, "FFO2", "forwarded winner has a field of the wrong kind");
            return;
        }
        var route = RVTHandle_0.GetCurrentSceneType();
        if (route == pConst.Move.Zevov && UILayer.Instance?.ingameJackpot is { } table)
            table.AddJackpotText(gameName, nickname, money, scaleFactor);
        else if (route == pConst.Move.Channel && ChannelUIManager_0.Instance is ChannelUIManager { channelJackpot: { } lobby })
            lobby.AddJackpotText(gameName, nickname, money, scaleFactor);
    }

    private static void State(JsonDictionary doc)
    {
        var body = doc.GetDictionary("body");
        var list = body?.GetList("state");
        GlobalPopup_0.AssertToChannel(body != null && list != null, "FFO3", "forwarded state is not a list");
        var inTable = RVTHandle_0.GetCurrentSceneType() == pConst.Move.Zevov;
        var slots = Session.GameData.jackpotData;
        foreach (var item in list!)
        {
            if (item is not JsonDictionary entry)
                continue;
            long type, money, chkNum;
            bool opened;
            try
            {
                type = entry.GetLong("jackpot_type");
                money = entry.GetLong("money");
                chkNum = entry.GetLong("chk_num");
                opened = entry.GetBool("opened");
            }
            catch (Exception e) when (Json.IsBadValue(e))
            {
                GlobalPopup_0.AssertToChannel(false, "FFO3", "forwarded state has a field of the wrong kind");
                return;
            }
            // Only the two jackpot kinds have a slot; any other entry is skipped and the rest still apply.
            if (type is not (1 or 2))
                continue;
            var slot = slots.jackpotInfo[type - 1];
            if (inTable)
            {
                if (slot.llChkNum < chkNum)
                {
                    slot.llMoney = money;
                    slot.llChkNum = chkNum;
                    UILayer.Instance?.ingameJackpot?.UpdateJackpotInfo();
                }
                continue;
            }
            slot.bOpened = opened;
            slot.llMoney = money;
            slot.llChkNum = chkNum;
            if (ChannelUIManager_0.Instance is ChannelUIManager { channelJackpot: { } lobby })
                lobby.UpdateJackpotInfo();
            if (ChannelScene.Instance != null)
                ChannelScene.SetJackPotChannlIcon((int)type, opened);
        }
    }
}
