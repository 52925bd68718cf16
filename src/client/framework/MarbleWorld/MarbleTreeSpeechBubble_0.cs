/*
 * Turns the shared tree state into the bubble's visibility, sentence and percentage.
 * UpdateMarbleTreeSpeechBubble does the full refresh, after the UI manager has settled the state;
 * between refreshes the manager's countdown calls only SetPersentText. The ten states that show
 * the bubble are the same ten that SetSpeechBubbleLevelText has a sentence for, so the two lists
 * must change together.
 */
using System.Globalization;
using System.Numerics;
using Zevuz.Client.Game.OutGame.MarbleWorld;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using S = Zevuz.Client.Framework.MarbleWorld.eMG_MARBLE_TREE_STATE;

namespace Zevuz.Client.Framework.MarbleWorld;

/// <summary>The speech bubble: the growth text and how far the level has grown.</summary>
public abstract class MarbleTreeSpeechBubble_0 : Behavior
{
    public const string ReadyText = "다음 단계로 키우거나 \n 칩을 수확하세요.";

    public TextLabel? levelText;
    public TextLabel? percentText;

    public void UpdateMarbleTreeSpeechBubble()
    {
        var state = MarbleTreeShared.Instance.marbleTreeState;
        Owner.SetActive(state is S.START or S.LEVEL1_COMPLETE_ANIMATION_END or S.LEVEL1 or S.LEVEL1_WATER_START or S.LEVEL1_WATER_ING
            or S.LEVEL2_COMPLETE_ANIMATION_END or S.LEVEL2 or S.LEVEL2_WATER_START or S.LEVEL2_WATER_ING or S.HARVEST_ANIMATION_END);
        SetSpeechBubbleLevelText();
    }

    public void SetSpeechBubbleLevelText()
    {
        var state = MarbleTreeShared.Instance.marbleTreeState;
        var growing = state switch
        {
            S.START or S.HARVEST_ANIMATION_END => "새로운 칩나무가 성장 중",
            S.LEVEL1_WATER_START or S.LEVEL1_WATER_ING => "칩나무가 2단계로 성장 중",
            S.LEVEL2_WATER_START or S.LEVEL2_WATER_ING => "칩나무가 3단계로 성장 중",
            _ => null,
        };
        // Growing states need the percentage beside the sentence, so the label is switched on
        // before its number is written.
        if (growing != null)
        {
            Place(growing, 25, 28);
            percentText?.Owner.SetActive(true);
            SetPersentText();
            return;
        }
        if (state is S.LEVEL1_COMPLETE_ANIMATION_END or S.LEVEL1 or S.LEVEL2_COMPLETE_ANIMATION_END or S.LEVEL2)
        {
            Place(ReadyText, -5, 34);
            percentText?.Owner.SetActive(false);
        }
    }

    private void Place(string text, float y, int size)
    {
        if (levelText == null)
            return;
        levelText.Text = text;
        levelText.Owner.LocalPosition = new Vector3(0, y, 0);
        levelText.FontSize = size;
    }

    /// <summary>How far the level has grown, truncated; a level without an entry keeps its text.</summary>
    public void SetPersentText()
    {
        var shared = MarbleTreeShared.Instance;
        // The current level is the index of the entry: while the tree grows from level 0 to 1,
        // entry 0 supplies the wait time.
        if (percentText == null || shared.LevelInfo(shared.nowTreeLevel) is not { } info)
            return;
        percentText.Text = Percent(info.waitTime, shared.remainTime).ToString(CultureInfo.InvariantCulture) + "%";
    }

    public static long Percent(long waitTime, long remainTime)
    {
        // A wait time of 0 counts as 1 to avoid dividing by zero, so 0 to wait and 0 left give
        // 100. With 3600 to wait and 1000 left, 2600 * 100 / 3600 gives 72.
        var w = waitTime == 0 ? 1 : waitTime;
        return (w - remainTime) * 100 / w;
    }
}
