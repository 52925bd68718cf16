/*
 * Fills one league badge and its prize tooltip, and reports taps to whoever set it up.
 * SetRankingLeague must run first: it stores the league number and callback and writes the texts
 * that ShowToolTip later merely reveals.
 */
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>One league badge of the season tab: name, badge, the own-league mark and a prize tooltip.</summary>
public class RankingLeague : Behavior
{
    /// <summary>
    /// The leading space matters, as the suffix is joined directly to the league name.
    /// </summary>
    public const string PrizeSuffix = " 1위 상금";

    public TextLabel? festaName;
    public Image? festaImage;
    public EngineObject? onObject;
    public TextLabel? onName;
    public EngineObject? toolTipObject;
    public TextLabel? toolTipText;
    public TextLabel? toolTipGold;

    public int groupType;
    public Action<RankingLeague>? callback;

    public void SetRankingLeague(int groupType, long rwd_money, Action<RankingLeague>? callback)
    {
        this.groupType = groupType;
        var info = ChannelShared.Instance.rankingFestaInfo;
        // One lookup feeds the plain name, the own-league name and the tooltip, so the three
        // cannot differ.
        var name = info.GetLeagueName(groupType);
        if (festaName != null)
            festaName.Text = name;
        if (onName != null)
            onName.Text = name;
        if (festaImage != null)
            festaImage.Sprite = info.GetLeagueSprite(groupType);
        if (toolTipText != null)
            toolTipText.Text = name + PrizeSuffix;
        if (toolTipGold != null)
            toolTipGold.Text = FestaMoney.GoldOrDash(rwd_money);
        // Each setup replaces the callback; passing null makes taps do nothing. The badge passes
        // itself, so the receiver can read groupType.
        this.callback = callback;
    }

    public void CheckRankingLeague(bool on) => GlkUtil.FunctionUtil.SetSafeActive(onObject, on);

    public void ShowToolTip() => GlkUtil.FunctionUtil.SetSafeActive(toolTipObject, true);

    public void HideToolTip() => GlkUtil.FunctionUtil.SetSafeActive(toolTipObject, false);

    public void OnClick() => callback?.Invoke(this);
}
