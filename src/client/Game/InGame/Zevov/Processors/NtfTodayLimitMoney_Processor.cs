using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Protocol;
using Room = Zevuz.Client.Game.InGame.Zevov.InGameSceneSubject.NotifyMsg;
using Seat = Zevuz.Client.Game.InGame.Zevov.PlayerStateSubject.NotifyMsg;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>The daily money notice: nothing on the table.</summary>
public class NtfTodayLimitMoney_Processor : SCMsgProcessor
{
}
