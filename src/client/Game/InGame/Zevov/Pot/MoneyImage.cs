using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>One chip of the pot: its image and denomination.</summary>
public class MoneyImage : Behavior
{
    public int mUnit;
    private Image? _image;
    private UiRect? _rect;

    /// <summary>A denomination's sprite from the table's sprites; the chip keeps its image when none.</summary>
    public static Func<int, UiSprite?> PotMoneySprite = _ => null;

    public Image? image => _image ??= Owner.GetComponent<Image>();

    public UiRect rect => _rect ??= Owner.GetOrAddComponent<UiRect>();

    public int unit
    {
        get => mUnit;
        set
        {
            mUnit = value;
            if (image != null && PotMoneySprite(value) is { } sprite)
            {
                image.Sprite = sprite;
                image.SetNativeSize();
            }
        }
    }

    public bool isCoin => PotMoneySplit.IsCoin((ePOT_MONEY_UNIT)mUnit);
}
