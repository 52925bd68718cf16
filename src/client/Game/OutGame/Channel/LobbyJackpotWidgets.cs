/*
 * Attaches a jackpot bar or piggy bank component to the given object and fills its fields with
 * named nodes and labels before returning it.
 */
using Zevuz.Engine.Objects;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The lobby frame's jackpot bar and piggy bank with their looks, texts and effects.</summary>
public static class LobbyJackpotWidgets
{

    public static ChannelJackpot Jackpot(EngineObject obj)
    {
        var bar = obj.AddComponent<ChannelJackpot>();
        // The two card nodes and the effect are requested inactive, so none of them is switched on
        // here.
        bar.objJackpotBar2Card = Node("objJackpotBar2Card", obj, active: false);
        bar.objJackpotBar3Card = Node("objJackpotBar3Card", obj, active: false);
        bar.objJackpotBarEffect = Node("objJackpotBarEffect", obj, active: false);
        bar.jackpotBarMoney = NodeLabel("jackpotBarMoney", obj, "0");
        bar.jackpotBarText = NodeLabel("jackpotBarText", obj);
        return bar;
    }

    public static ChannelPiggyBank PiggyBank(EngineObject obj)
    {
        var bank = obj.AddComponent<ChannelPiggyBank>();
        bank.piggyBankNormal = Node("piggyBankNormal", obj, active: false);
        bank.piggyBankMax = Node("piggyBankMax", obj, active: false);
        // Each label hangs under its own look's node instead of obj, so both nodes must be
        // assigned first.
        bank.piggyBankPercent = NodeLabel("piggyBankPercent", bank.piggyBankNormal);
        bank.piggyBankDDay = NodeLabel("piggyBankDDay", bank.piggyBankMax);
        return bank;
    }
}
