/*
 * Picks the two card sprites from the hand group of the current round and puts them left and right
 * in random order. The group comes from the shared state, so the play answer must be read first.
 */
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.LuckyJokbo;

/// <summary>The two card faces of a round, drawn from the won group's hands.</summary>
public class LuckyJokboCardFront : Behavior
{
    public List<UiSprite?> cardList = [];
    public Image? leftCardFront;
    public Image? rightCardFront;
    public LuckyJokboUIData? UIDataInstance;

    /// <summary>The card indices shown last, left then right.</summary>
    public int[] Shown { get; private set; } = [0, 0];

    public void SetCardFrontImg()
    {
        var shared = LuckyJokboShared.Instance;
        // A play with a rematch shows the once-more hand first; when rematchCount is back at ZERO,
        // the same play shows its won group.
        var group = shared.rematchCount == eSD_LUCKYJOKBO_REMATCH_COUNT.ONE ? (int)eSD_LUCKYJOKBO_WINTYPE.REMATCH : shared.rewardDSrlIdx;
        var pair = UIDataInstance!.GetCardsIndex(group);
        var r = EngineHost.Current.Random.Next(2);
        Shown = r == 1 ? [pair[1], pair[0]] : [pair[0], pair[1]];
        // An index outside cardList gives a null sprite instead of an exception.
        if (leftCardFront != null)
            leftCardFront.Sprite = cardList.ElementAtOrDefault(Shown[0]);
        if (rightCardFront != null)
            rightCardFront.Sprite = cardList.ElementAtOrDefault(Shown[1]);
    }
}
