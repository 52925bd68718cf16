/*
 * Compares the list returned by InGameRecvMsg.CreateProcessors with the concrete SCMsgProcessor
 * subclasses found by reflection and with the values of SC_MsgType. Both tests read one list built
 * when the class is initialized, so a new processor or message type without its table entry fails
 * here.
 */
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Client.Game.InGame.Zevov.Processors;
using Zevuz.Protocol;

namespace Zevuz.Client.Tests.InGame.Core;

/// <summary>The table's dispatch table against its processors: every processor registered once, under the message it is named after.</summary>
public sealed class ProcessorTableTests
{
    private static readonly List<(SC_MsgType Type, Type Processor)> s_table =
        [.. InGameRecvMsg.CreateProcessors().Select(e => (e.type, e.processor.GetType()))];

    [Fact]
    public void Every_processor_is_registered_once_under_the_message_it_is_named_after()
    {
        var processors = typeof(SCMsgProcessor).Assembly.GetTypes()
            .Where(t => t is { IsClass: true, IsAbstract: false } && t.IsSubclassOf(typeof(SCMsgProcessor)))
            .Select(t => t.Name).Order(StringComparer.Ordinal);

        Assert.Equal(processors, s_table.Select(e => e.Processor.Name).Order(StringComparer.Ordinal));
        // Index 1 onward drops the leading k, so kNtfResult demands a class named
        // NtfResult_Processor.
        Assert.All(s_table, e => Assert.Equal(e.Type.ToString()[1..] + "_Processor", e.Processor.Name));
        Assert.All(s_table, e => Assert.Equal(typeof(NtfDummy_Processor).Namespace, e.Processor.Namespace));
    }

    [Fact]
    public void Every_message_type_has_one_processor_but_the_three_the_table_ignores()
    {
        var registered = s_table.Select(e => e.Type).ToList();

        // Except works on sets and would hide a type registered twice, so uniqueness needs its own
        // check.
        Assert.Equal(registered.Count, registered.Distinct().Count());
        Assert.Equal([SC_MsgType.kNtfUpdateItemList, SC_MsgType.kNtfRelayGameState, SC_MsgType.kNtfTodayLimitPlayTime],
            Enum.GetValues<SC_MsgType>().Except(registered).Order());
    }
}
