using Zevuz.Client.Framework.Util;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>What the festival's player rows share: the first fill of a shown, animated row and the nickname.</summary>
internal static class FestaRow
{
    public const string NoNickname = "이름없음";

    /// <summary>
    /// Whether the row's content is drawn now: not without content, and not on a shown row whose
    /// animator is still on (the animator is switched off instead).
    /// </summary>
    public static bool Draws(EngineObject row, EngineObject? content, StateAnimator? anim)
    {
        if (content == null)
            return false;
        if (row.ActiveInHierarchy && anim is { Enabled: true })
        {
            anim.Enabled = false;
            return false;
        }
        return true;
    }

    public static void Nickname(TextLabel? label, string nickname, float width)
    {
        if (label == null)
            return;
        if (nickname.Length == 0)
            label.Text = NoNickname;
        else
            UIUtil_0.LimitTextWidth(label, nickname, width);
    }
}
