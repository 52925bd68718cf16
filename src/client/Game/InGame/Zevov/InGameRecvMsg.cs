using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The dispatch table: one processor per server message type; types without one are ignored.</summary>
public partial class InGameRecvMsg
{
    public delegate void ProcessFunc(SC_Message msg);

    public readonly Dictionary<int, ProcessFunc> m_mapProcesser = new();

    /// <summary>Fresh processors for a new table scene.</summary>
    public void Init()
    {
        m_mapProcesser.Clear();
        foreach (var (type, processor) in CreateProcessors())
            m_mapProcesser[(int)type] = processor.Process;
    }

    public void ProcessFromRoomContentsMessage(int msgType, SC_Message msg)
    {
        if (m_mapProcesser.TryGetValue(msgType, out var process))
            process(msg);
    }
}
