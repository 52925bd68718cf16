using System.Globalization;
using GLK;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>A seat's automatic-refill notice, shown for 3 s.</summary>
public class AutoRefillEffect : Behavior
{
    public EngineObject? _content;
    public TextLabel? _textLabel;
    private System.Numerics.Vector3? _start;

    public void RememberStart() => _start ??= Owner.LocalPosition;

    public void Show(long refillMoney, long remainCount)
    {
        _content?.SetActive(false);
        SetTextLabel(string.Format(CultureInfo.CurrentCulture, "{0} / {1}회 남음",
            GLK.Util.Instance.getDivMoneyString(refillMoney, 2, false, eSTRMONEY_TYPE.NONE), remainCount));
        Owner.SetActive(true);
        _content?.SetActive(true);
        // A second refill within the 3 s restarts the count; the earlier hide must not cut it short.
        CancelInvoke(nameof(OBB_Hide));
        Invoke(nameof(OBB_Hide), 3);
    }

    public void OBB_Hide()
    {
        CancelInvoke(nameof(OBB_Hide));
        _content?.SetActive(false);
    }

    public void SetTextLabel(string text)
    {
        if (_textLabel != null)
            _textLabel.Text = text;
    }
}
