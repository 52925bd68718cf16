/*
 * Fills its widgets from the ranking festival data in ChannelShared whenever the popup is enabled,
 * so that data must be loaded before the popup opens.
 */
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>The season start popup: the season, the player's league and its first-place prize.</summary>
public class RankingFestaStartPopup : SimpleBasePopup
{
    public TextLabel? seasonText;
    public Image? emblemImage;
    public TextLabel? leagueText;
    public TextLabel? rewardText;

    protected override void OnEnable()
    {
        // Emblem and league name are both looked up by myGroupType, so they agree. Each widget is
        // checked by itself, and a missing one skips just its own value.
        var info = ChannelShared.Instance.rankingFestaInfo;
        if (seasonText != null)
            seasonText.Text = info.seasonName;
        if (emblemImage != null)
            emblemImage.Sprite = info.GetLeagueSprite(info.myGroupType);
        if (leagueText != null)
            leagueText.Text = info.GetLeagueName(info.myGroupType);
        if (rewardText != null)
            rewardText.Text = FestaMoney.GoldOrDash(info.rewardTopRankMoney);
    }
}
