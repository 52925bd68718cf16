using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The lobby frame's jackpot bar and piggy bank with their looks, texts and effects.</summary>
public static class LobbyJackpotWidgets
{

    public static ChannelJackpot Jackpot(EngineObject obj)
    {
        var bar = obj.AddComponent<ChannelJackpot>();
        bar.objJackpotBar2Card = Node(obj, "objJackpotBar2Card", active: false);
        bar.objJackpotBar3Card = Node(obj, "objJackpotBar3Card", active: false);
        bar.objJackpotBarEffect = Node(obj, "objJackpotBarEffect", active: false);
        bar.jackpotBarMoney = NodeLabel(obj, "jackpotBarMoney", "0");
        bar.jackpotBarText = NodeLabel(obj, "jackpotBarText");
        return bar;
    }

    public static ChannelPiggyBank PiggyBank(EngineObject obj)
    {
        var bank = obj.AddComponent<ChannelPiggyBank>();
        bank.piggyBankNormal = Node(obj, "piggyBankNormal", active: false);
        bank.piggyBankMax = Node(obj, "piggyBankMax", active: false);
        bank.piggyBankPercent = NodeLabel(bank.piggyBankNormal, "piggyBankPercent");
        bank.piggyBankDDay = NodeLabel(bank.piggyBankMax, "piggyBankDDay");
        return bank;
    }
}
