using GLK;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>One button of the betting bar: the bet it sends now, its label, icon and amount.</summary>
public class BetButton : Behavior
{
    public Image? betIcon;
    public TextLabel? betText;
    public BetMoney? betMoney;
    public Image? betPCHOver;
    public BetMoney_PC? betMoney_PC;
    public int mBetType;

    private Button? _button;

    /// <summary>A bet's icon from the table's sprites; bet 0 is the disabled look. None leaves the icon as it is.</summary>
    public static Func<int, UiSprite?> BetIcon = _ => null;

    public Button? button => _button ??= Owner.GetComponent<Button>();

    public int betType
    {
        get => mBetType;
        set
        {
            mBetType = value;
            if (!GLK_Environment_0.isLumoraStorePC && betText != null)
                betText.Text = BetRules.Label(value);
            betEnabled = value != 0;
        }
    }

    public bool betEnabled
    {
        get => button?.Interactable ?? false;
        set
        {
            if (button != null)
                button.Interactable = value;
            if (betIcon != null && BetIcon(value ? mBetType : 0) is { } sprite)
                betIcon.Sprite = sprite;
            if (!GLK_Environment_0.isLumoraStorePC)
                return;
            if (value)
            {
                betMoney_PC?.Init(mBetType);
            }
            else
            {
                betPCHOver?.Owner.SetActive(false);
                betMoney_PC?.Hide();
            }
        }
    }

    /// <summary>The amount the bet would cost, or none (fold, check, not seated).</summary>
    public long? CurrentAmount()
    {
        var me = TableMoney.Me;
        if (me == null)
            return null;
        return BetRules.Amount(mBetType, me.money.callMoney, me.TotalMoney, InGameShared.Instance.potMoney, InGameShared.Instance.roomOption.option.AnteMoney);
    }

    public void ShowBetMoney()
    {
        if (GLK_Environment_0.isLumoraStorePC || betMoney == null || TableMoney.Me == null)
            return;
        var amount = CurrentAmount();
        if (amount != null)
            betMoney.Show(amount.Value);
    }

    public void HideBetMoney() => betMoney?.Hide(true);

    public void OBB_OnMouseEnter()
    {
    }

    public void OBB_OnMouseExit()
    {
    }
}
