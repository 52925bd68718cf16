using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The lobby frame's jackpot bar and piggy bank with their looks, texts and effects.</summary>
public static class LobbyJackpotWidgets
{
    private static EngineObject Node(EngineObject parent, string name, bool active = true)
    {
        var obj = new EngineObject(name, parent);
        obj.AddComponent<UiRect>();
        if (!active)
            obj.SetActive(false);
        return obj;
    }

    private static TextLabel Text(EngineObject parent, string name, string text = "")
    {
        var label = Node(parent, name).AddComponent<TextLabel>();
        label.Text = text;
        return label;
    }

    public static ChannelJackpot Jackpot(EngineObject obj)
    {
        var bar = obj.AddComponent<ChannelJackpot>();
        bar.objJackpotBar2Card = Node(obj, "objJackpotBar2Card", active: false);
        bar.objJackpotBar3Card = Node(obj, "objJackpotBar3Card", active: false);
        bar.objJackpotBarEffect = Node(obj, "objJackpotBarEffect", active: false);
        bar.jackpotBarMoney = Text(obj, "jackpotBarMoney", "0");
        bar.jackpotBarText = Text(obj, "jackpotBarText");
        return bar;
    }

    public static ChannelPiggyBank PiggyBank(EngineObject obj)
    {
        var bank = obj.AddComponent<ChannelPiggyBank>();
        bank.piggyBankNormal = Node(obj, "piggyBankNormal", active: false);
        bank.piggyBankMax = Node(obj, "piggyBankMax", active: false);
        bank.piggyBankPercent = Text(bank.piggyBankNormal, "piggyBankPercent");
        bank.piggyBankDDay = Text(bank.piggyBankMax, "piggyBankDDay");
        return bank;
    }
}
