/*
 * Feeds answer texts straight to the static parser, with no scene or server. The parser reports
 * two things: its return value says whether the answer could be read, and the out value says
 * whether invitations are blocked. An unreadable answer must report not blocked as well.
 */
using Zevuz.Client.Framework.Setting;
using Zevuz.Client.Game.OutGame.Setting;

namespace Zevuz.Client.Tests.Setting;

/// <summary>The invitation option's answer, read once for the settings and the table's invite list.</summary>
public sealed class UserOptionCheckTests
{
    /// <summary>
    /// Result 1, the right key and an object in user_option make an answer readable. Inside it, a
    /// number 1 or a missing option_info still counts as read but does not block, since just the
    /// text "1" does. A missing or non-numeric result, a missing value, broken JSON and null are
    /// all refused without an exception.
    /// </summary>
    [Theory]
    [InlineData("{\"result\":1,\"key\":\"RES_USROPT\",\"value\":{\"user_option\":{\"option_info\":\"1\"}}}", true, true)]
    [InlineData("{\"result\":1,\"key\":\"RES_USROPT\",\"value\":{\"user_option\":{\"option_info\":\"0\"}}}", true, false)]
    [InlineData("{\"result\":1,\"key\":\"RES_USROPT\",\"value\":{\"user_option\":{\"option_info\":1}}}", true, false)]
    [InlineData("{\"result\":1,\"key\":\"RES_USROPT\",\"value\":{\"user_option\":{}}}", true, false)]
    [InlineData("{\"result\":0,\"key\":\"RES_USROPT\",\"value\":{\"user_option\":{\"option_info\":\"1\"}}}", false, false)]
    [InlineData("{\"key\":\"RES_USROPT\",\"value\":{\"user_option\":{\"option_info\":\"1\"}}}", false, false)]
    [InlineData("{\"result\":\"x\",\"key\":\"RES_USROPT\",\"value\":{\"user_option\":{\"option_info\":\"1\"}}}", false, false)]
    [InlineData("{\"result\":1,\"key\":\"RES_OTHER\",\"value\":{\"user_option\":{\"option_info\":\"1\"}}}", false, false)]
    [InlineData("{\"result\":1,\"key\":\"RES_USROPT\",\"value\":{\"user_option\":\"1\"}}", false, false)]
    [InlineData("{\"result\":1,\"key\":\"RES_USROPT\"}", false, false)]
    [InlineData("not json", false, false)]
    [InlineData(null, false, false)]
    public void The_answer_counts_only_in_its_full_shape_and_blocks_only_for_the_text_1(string? answer, bool read, bool blocked)
    {
        Assert.Equal(read, SettingScene_0<SettingScene>.CheckUserOptionBlocked(answer, out var isBlocked));
        Assert.Equal(blocked, isBlocked);
    }
}
