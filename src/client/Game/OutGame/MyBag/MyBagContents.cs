using System.Globalization;
using Zevuz.Client.Framework.MyBag;

namespace Zevuz.Client.Game.OutGame.MyBag;

/// <summary>The game's tab frame: the received chips read with thousands separators.</summary>
public class MyBagContents : MyBagContents_0
{
    public override string getRecvChipMarble(long recvChipMarbleCnt) => recvChipMarbleCnt.ToString("N0", CultureInfo.CurrentCulture);
}
