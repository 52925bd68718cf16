/*
 * Fills a season row's two name labels and its toggle, and lets toggle changes switch the object
 * that marks the row as chosen.
 */
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>One row of the season picker; a season flagged "N" cannot be chosen.</summary>
public class RankingFestaSelectSeasonItem : Behavior
{
    public TextLabel? seasonName;
    public Toggle? toggle;
    public EngineObject? toggleOn;
    public TextLabel? onSeasonName;

    private bool _bound;

    public void SetSelectSeasonItem(string name, string active_yn, bool isOn)
    {
        if (toggle != null && !_bound)
        {
            // The flag keeps repeated calls from adding the listener twice. Binding comes before
            // IsOn is set below, so that change can already reach SetToggleOnActive.
            _bound = true;
            toggle.OnValueChanged.AddListener(SetToggleOnActive);
        }
        var text = name + " 시즌";
        if (seasonName != null)
            seasonName.Text = text;
        if (onSeasonName != null)
            onSeasonName.Text = text;
        if (toggle == null)
            return;
        toggle.Interactable = active_yn != "N";
        // A locked season stays off even when it is the shown one.
        if (toggle.Interactable && isOn)
            toggle.IsOn = true;
    }

    public void SetToggleOnActive(bool isOn) => toggleOn?.SetActive(isOn);
}
