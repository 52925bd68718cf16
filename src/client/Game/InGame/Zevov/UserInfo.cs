using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>A seat panel: the player of its display seat.</summary>
public class UserInfo : Behavior
{
    public int seat;
    public int updateMoneyCount;

    public PlayerInfo? player => InGameShared.Instance.GetPlayerBySeat(seat);

    public virtual void UpdateMoney() => updateMoneyCount++;
}
