using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

// The types and their processors.
public partial class InGameRecvMsg
{
    public static IEnumerable<(SC_MsgType type, SCMsgProcessor processor)> CreateProcessors()
    {
        yield break;
    }
}
