/*
 * Shows one seat's hand either as plain text or as framed art. ShowRank asks UIData whether the
 * hand is high and switches between the two objects; a high hand then gets one of three frames,
 * with sprites where the frame has numbers, and a low hand gets its name and colour. Last, it
 * fires the trigger that opens the notice, with or without animation.
 */
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>A seat's hand notice: a plain text for low hands, number art and a frame for pairs.</summary>
public class RankNoti : Behavior
{
    public EngineObject? normal;
    public TextLabel? rankName;
    public EngineObject? high;
    public EngineObject? kwangDDaeng;
    public EngineObject? jangDDaeng;
    public EngineObject? ddaeng;
    public Image? kNum01;
    public Image? kNum02;
    public Image? dNum;
    public bool mHighRank = true;
    private StateAnimator? _animator;

    /// <summary>The trigger fired by the last show.</summary>
    public string lastTrigger { get; private set; } = "";

    public void ShowRank(eSD_RANK rank, string pRankName, bool hasAnim)
    {
        var isHigh = UIData.IsHighRank(rank);
        normal?.SetActive(!isHigh);
        high?.SetActive(isHigh);
        mHighRank = isHigh;
        if (isHigh)
        {
            var sprites = UIData.Instance?.GetHighRank(rank);
            if (UIData.IsKwangRank(rank))
            {
                // Both numbers are set together: with any sprite count but two, null clears them,
                // so no number from an earlier hand stays.
                var two = sprites is { Count: 2 };
                SetSprite(kNum01, two ? sprites![0] : null);
                SetSprite(kNum02, two ? sprites![1] : null);
                Frame(true, false, false);
            }
            else if (rank == eSD_RANK.RANK_1010)
            {
                Frame(false, true, false);
            }
            else
            {
                SetSprite(dNum, sprites is { Count: 1 } ? sprites[0] : null);
                Frame(false, false, true);
            }
        }
        else if (rankName != null)
        {
            rankName.Text = pRankName;
            // Without UIData the text still changes and the label keeps its former colour.
            if (UIData.Instance is { } data)
                rankName.Color = data.GetRankColor(rank);
        }
        // Looked up on first use and kept; with no animator the trigger name is still stored in
        // lastTrigger.
        _animator ??= Owner.GetComponent<StateAnimator>();
        lastTrigger = hasAnim ? "open" : "open_noAnim";
        _animator?.SetTrigger(lastTrigger);
    }

    private void Frame(bool kwang, bool jang, bool pair)
    {
        kwangDDaeng?.SetActive(kwang);
        jangDDaeng?.SetActive(jang);
        ddaeng?.SetActive(pair);
    }

    private static void SetSprite(Image? image, UiSprite? sprite)
    {
        if (image != null)
            image.Sprite = sprite;
    }
}
