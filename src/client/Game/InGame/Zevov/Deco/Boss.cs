/*
 * Puts the mark on the bossPoints entry of the seat whose panel belongs to bossGSN, and hides it
 * when there is no such panel or point.
 */
using System.Numerics;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The dealer button at the seat of the player who starts the game.</summary>
public class Boss : Behavior
{
    public List<EngineObject> bossPoints = new();
    public int mBossSeat = -1;
    public StateAnimator? mAnimator;

    /// <summary>How often the mark moved to another seat ("changed" fired).</summary>
    public int changedCount { get; private set; }

    protected override void Awake() => mAnimator ??= Owner.GetComponent<StateAnimator>();

    public void UpdateBoss()
    {
        var panel = UserInfoLayer.Instance?.GetUserInfo(InGameShared.Instance.bossGSN);
        if (panel == null || panel.seat < 0 || panel.seat >= bossPoints.Count)
        {
            RemoveBoss();
            return;
        }
        Owner.SetParent(bossPoints[panel.seat]);
        Owner.LocalPosition = Vector3.Zero;
        Owner.SetActive(true);
        // The trigger fires only on a change of seat: seat 2 followed by seat 2 is silent.
        // RemoveBoss resets the seat to -1, so showing the mark again at seat 2 counts as a
        // change.
        if (panel.seat != mBossSeat)
        {
            changedCount++;
            (mAnimator ??= Owner.GetComponent<StateAnimator>())?.SetTrigger("changed");
        }
        // Stored last, since the comparison above needs the previous seat.
        mBossSeat = panel.seat;
    }

    public void RemoveBoss()
    {
        mBossSeat = -1;
        Owner.SetActive(false);
    }
}
