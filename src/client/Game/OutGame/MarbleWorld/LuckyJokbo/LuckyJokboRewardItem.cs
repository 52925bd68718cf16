using Zevuz.Client.Framework.Widget;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.LuckyJokbo;

/// <summary>One row of the prize table: its background, hand name and amount with their outlines, and its animator.</summary>
public class LuckyJokboRewardItem : Behavior
{
    public Image? _background;
    public TextLabel? _jokboName;
    public ZQ7Outline? _jokboNameOutline;
    public TextLabel? _money;
    public ZQ7Outline? _moneyOutline;
    public StateAnimator? _anim;

    public Image? background => _background;
    public TextLabel? jokboName => _jokboName;
    public ZQ7Outline? jokboNameOutline => _jokboNameOutline;
    public TextLabel? money => _money;
    public ZQ7Outline? moneyOutline => _moneyOutline;
    public StateAnimator? anim => _anim;
}
