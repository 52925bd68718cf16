/*
 * Shows and hides the controls around the wheels as the game code directs; it decides nothing
 * about the game itself. The chance display is drawn from the shared state: DiaChance reads
 * whether the option is selected, sets the check mark and either hides the tip or shows it for a
 * short time. The direction markers are switched so that one at most is lit, pointing at the wheel
 * to stop next.
 */
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.PlusMinus;

/// <summary>The plus-minus button panel: start and chance controls, the stop button and the markers of the wheel to stop next.</summary>
public class PlusMinusButton_0 : Behavior
{
    public const float DIACHANCE_TIP_TIME = 2f;

    public EngineObject? diaChanceGroup;
    public EngineObject? diaChanceCheck;
    public TextLabel? diaChanceText;
    public TextLabel? diaChanceBtnText;
    public EngineObject? diaChanceTip;
    public TextLabel? diaChanceTipText;
    public EngineObject? gameStartGroup;
    public EngineObject? stopGroup;
    public PlusMinusStopButton? stopButton;
    public EngineObject? directionGroup;
    /// <summary>
    /// Indexed by the numeric value of ePlusMinusDir.
    /// </summary>
    public EngineObject?[] direction = new EngineObject?[(int)ePlusMinusDir.MAX];

    /// <summary>The scene's shared state; the game class supplies it.</summary>
    protected virtual PlusMinusShared_0? Shared => null;

    protected override void Start()
    {
        DiaChance();
        SetDiaChanceText();
    }

    public virtual void ShowStartButton(bool bShow)
    {
        diaChanceGroup?.SetActive(bShow);
        gameStartGroup?.SetActive(bShow);
    }

    public void ShowStopButton(bool bShow)
    {
        stopGroup?.SetActive(bShow);
        directionGroup?.SetActive(bShow);
        // Markers are cleared first so that one left from an earlier round does not stay lit; then
        // the first alone is lit, since the first wheel is the next to stop.
        foreach (var marker in direction)
            marker?.SetActive(false);
        if (direction.Length > 0)
            direction[0]?.SetActive(bShow);
    }

    public void ShowDirection(ePlusMinusDir dir)
    {
        foreach (var marker in direction)
            marker?.SetActive(false);
        Marker(dir)?.SetActive(true);
    }

    public void HideDirection(ePlusMinusDir dir) => Marker(dir)?.SetActive(false);

    /// <summary>
    /// An out-of-range direction gives null instead of throwing, so callers simply light nothing;
    /// MAX itself is one past the end of the default array.
    /// </summary>
    private EngineObject? Marker(ePlusMinusDir dir) => (int)dir >= 0 && (int)dir < direction.Length ? direction[(int)dir] : null;

    public void StopButtonInteractable(bool value)
    {
        if (stopButton != null)
            stopButton.Interactable = value;
    }

    public virtual void DiaChance()
    {
        // Without shared state the option counts as not selected, and the cost below is shown as
        // 0.
        var selected = Shared?.bRubyDiaChance ?? false;
        diaChanceCheck?.SetActive(selected);
        if (selected)
            OBB_HideDiaChanceTip();
        else
            ShowDiaChanceTip();
        SetDiaChanceText();
    }

    public virtual void SetDiaChanceText()
    {
        var cost = Shared?.rubyDiaChanceCost ?? 0;
        if (diaChanceText != null)
            diaChanceText.Text = $"루비다이아{cost}개+포커칩마블{cost}개 차감";
        if (diaChanceTipText != null)
            diaChanceTipText.Text = $"루비다이아 {cost}개 <color=#FFCF07FF>추가시</color>";
    }

    public virtual void ShowDiaChanceTip()
    {
        if (diaChanceTip == null)
            return;
        diaChanceTip.SetActive(true);
        // Schedules the hiding by method name, so the target must stay a method without
        // parameters.
        Invoke(nameof(OBB_HideDiaChanceTip), DIACHANCE_TIP_TIME);
    }

    /// <summary>
    /// Does nothing here; a derived panel can override it.
    /// </summary>
    public virtual void DisableDiaChanceButton()
    {
    }

    public void OBB_HideDiaChanceTip()
    {
        if (diaChanceTip == null)
            return;
        diaChanceTip.SetActive(false);
        // Drops a hide that is still pending, so that it cannot cut short a tip shown again later.
        CancelInvoke(nameof(OBB_HideDiaChanceTip));
    }
}
