/*
 * Finds a seat's record panel by its place in the list and flips it by the panel's own isShow
 * flag; a seat outside the list changes nothing.
 */
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The seats' record panels, one per display seat.</summary>
public class UserRecord : Behavior
{
    public List<RecordPanel> recordList = new();

    public RecordPanel? GetPanel(int pSeat) => pSeat >= 0 && pSeat < recordList.Count ? recordList[pSeat] : null;

    public void Toggle(int pSeat)
    {
        var panel = GetPanel(pSeat);
        if (panel == null)
            return;
        if (panel.isShow)
            panel.OBB_Hide();
        else
            panel.Show();
    }
}
