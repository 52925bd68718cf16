using Zevuz.Protocol;

namespace Zevuz.Sim.Table;

/// <summary>Waits for a client message of one type (others are only recorded), then runs the answer.</summary>
public sealed class AwaitStep(CS_MsgType expected, Action<TableServer, CS_Message>? answer = null) : TableStep
{
    public CS_MsgType Expected => expected;

    public override bool Run(TableServer table) => false;

    public override bool Receive(TableServer table, short type, CS_Message message)
    {
        if (type != (short)expected)
            return false;
        answer?.Invoke(table, message);
        return true;
    }
}
