using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>A tab of the emoticon panel: one emoticon set.</summary>
public class EmoticonTab : Behavior
{
    public int emoticonCode;
    public Image? icon;
    public EmoticonPanel? emoticonPanel;
    public bool isSelected;
    public bool isEffective;
    private string _effectCode = "";

    /// <summary>The set's effect code; an unlisted set is looked up again on every read.</summary>
    public string effectCode
    {
        get
        {
            if (_effectCode.Length == 0)
                _effectCode = UIData.Instance?.GetEmoticonCode(emoticonCode) ?? "";
            return _effectCode;
        }
    }

    protected override void Start() => Refresh();

    public void Refresh()
    {
        if (icon != null)
            icon.Sprite = UIData.Instance?.GetEmoticonTabSprite(emoticonCode, isSelected);
    }

    public void OnClick()
    {
        if (isSelected)
            return;
        isSelected = true;
        Refresh();
        emoticonPanel?.SelectEmoticonTab(emoticonCode);
    }
}
