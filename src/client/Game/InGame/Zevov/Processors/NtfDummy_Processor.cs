namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>The dummy notice: nothing.</summary>
public class NtfDummy_Processor : SCMsgProcessor
{
}
