namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>The daily money notice: nothing on the table.</summary>
public class NtfTodayLimitMoney_Processor : SCMsgProcessor
{
}
