/*
 * Checks the friend manager for a source outside the game: its text helpers, its two cache files
 * and the fixed answers of its hooks. ReadCahedList and WriteCachedList carry the friend cache,
 * which belongs to one user key; ReadCachedInvList and AddInvitedList carry the invitation cache,
 * which is marked with a month. Writes of the manager go through the queue of Host.Files, so a
 * test calls Flush before it looks at the disk. Tests place cache files by hand to set the
 * starting state.
 */
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Game.OutGame.Friend;

namespace Zevuz.Client.Tests.Friend;

/// <summary>The outside friend source's cache files and helpers, and the neutral answers of its hooks.</summary>
public sealed class ExternFriendCacheTests : ClientTest
{
    private static ExternFriendManager Manager => ExternFriendManager.Instance;

    /// <summary>
    /// Plus and slash become minus and underscore, and the padding is dropped. Going back, the
    /// length is filled up to a multiple of four: the six characters of ab-_cd get two signs, the
    /// three of abc get one. The helpers change the ref argument and return it as well. DecryptUrl
    /// gives the same restored base64 text here, not decoded bytes.
    /// </summary>
    [Fact]
    public void Url_safe_base64_drops_and_restores_the_padding()
    {
        var text = "ab+/cd==";
        Assert.Equal("ab-_cd", ExternFriendManager.Base64ToURL(ref text));
        Assert.Equal("ab-_cd", text);
        Assert.Equal("ab+/cd==", ExternFriendManager.URLToBase64(ref text));
        var three = "abc";
        Assert.Equal("abc=", ExternFriendManager.URLToBase64(ref three));
        Assert.Equal("ab+/cd==", Manager.DecryptUrl("ab-_cd", "300"));
    }

    /// <summary>
    /// The stored userKey "other" differs from currentUserKey "mine", so nothing is loaded. Both
    /// caches and the extinvite.db file go, so that one account's friends and invitations never
    /// show up under another.
    /// </summary>
    [Fact]
    public void A_friend_cache_of_another_account_is_deleted_with_the_invitation_cache()
    {
        File.WriteAllText(ExternFriendManager.CacheFilePath, "{\"userKey\":\"other\",\"list\":{\"a\":1}}");
        File.WriteAllText(ExternFriendManager.CacheInvFilePath, "{\"YYYYMM\":\"202601\",\"list\":{}}");
        File.WriteAllText(Path.Combine(Host.App.DataFolder, "extinvite.db"), "old");
        Manager.currentUserKey = "mine";

        Manager.ReadCahedList();

        Assert.Empty(Manager.friendJson);
        Host.Files.Flush();
        Assert.False(File.Exists(ExternFriendManager.CacheFilePath));
        Assert.False(File.Exists(ExternFriendManager.CacheInvFilePath));
        Assert.False(File.Exists(Path.Combine(Host.App.DataFolder, "extinvite.db")));
    }

    [Fact]
    public void The_friend_cache_of_the_same_account_is_read_back()
    {
        // The key has to be set before the read, which compares it with the one in the file.
        Manager.currentUserKey = "mine";
        File.WriteAllText(ExternFriendManager.CacheFilePath, "{\"userKey\":\"mine\",\"list\":{\"a\":1}}");

        Manager.ReadCahedList();
        Assert.Equal(1L, Manager.friendJson.GetLong("a"));

        Manager.WriteCachedList();
        Host.Files.Flush();
        Assert.Equal("{\"userKey\":\"mine\",\"list\":{\"a\":1}}", File.ReadAllText(ExternFriendManager.CacheFilePath));
    }

    /// <summary>
    /// The month in the file comes from the wall clock, which is why it is set first. Deleting the
    /// file between the two adds shows that adding a known key still writes the file again, while
    /// the list holds k1 once.
    /// </summary>
    [Fact]
    public void An_invited_key_is_held_once_and_the_file_is_rewritten()
    {
        Host.Wall.Set(new DateTimeOffset(2026, 3, 2, 10, 0, 0, TimeSpan.FromHours(9)));
        Manager.ReadCachedInvList();
        Manager.AddInvitedList("k1");
        Host.Files.Flush();
        File.Delete(ExternFriendManager.CacheInvFilePath);
        Manager.AddInvitedList("k1");
        Host.Files.Flush();

        Assert.True(Manager.CheckInvited("k1"));
        Assert.False(Manager.CheckInvited("k2"));
        Assert.Equal("{\"YYYYMM\":\"202603\",\"list\":{\"k1\":{}}}", File.ReadAllText(ExternFriendManager.CacheInvFilePath));
    }

    /// <summary>
    /// A missing file gives null and an empty one an empty array, so callers can tell the two
    /// apart. The bytes just written are read back through the manager without a Flush in between.
    /// </summary>
    [Fact]
    public void Byte_hooks_return_an_empty_file_as_it_is_and_write_whole_files()
    {
        var path = Path.Combine(Host.App.DataFolder, "some.db");
        Assert.Null(Manager.ReadAllBytes(path, 1 << 20));
        File.WriteAllBytes(path, []);
        Assert.Empty(Manager.ReadAllBytes(path, 1 << 20)!);
        Assert.True(Manager.WriteAllBytes(path, [1, 2, 3]));
        Assert.Equal([1, 2, 3], Manager.ReadAllBytes(path, 1 << 20));
    }

    /// <summary>
    /// The callbacks have run by the time the calls return, so the results can be compared at once
    /// and in call order. Of the four calls given the screen, one leads to a single UNKNOWN result,
    /// and no page of friends is announced.
    /// </summary>
    [Fact]
    public void Every_hook_gives_the_answer_of_a_client_without_an_outside_source()
    {
        var results = new List<string>();
        Manager.SendFightRoomMessage(1, "e", "9001", "{}", (ok, state) => results.Add($"room {ok} {state}"));
        Manager.SendSosMessage("e", r => results.Add($"sos {r}"));
        Manager.GetInviteLink((link, ok) => results.Add($"link '{link}' {ok}"));
        var name = "실명";
        Manager.ReplaceRealName("e", ref name);

        var screen = new InviteScreen();
        var candidate = new FriendInvInfo { user_srl = "c1" };
        Manager.SendInviteMessage(candidate, screen);
        Manager.RequestInviteFriend(0, 20, screen);
        Manager.SendInviteMessageFreeRefillChance(candidate, screen);
        Manager.SendInviteMessageFortuneShare(10, candidate, screen);

        Assert.Equal(["room False TIMER_BUSY", "sos FAIL", "link '' False"], results);
        Assert.Equal(["c1 UNKNOWN"], screen.Heard);
        Assert.Equal("실명", name);
        Assert.True(Manager.IsExist("x"));
        Assert.Equal(eEXTERN_FRIEND_STATE.EXIST, Manager.GetState("x"));
        Assert.False(Manager.isContactAuthNeed());
        Assert.Equal("", Manager.ContactAuthNeedMessage());
        Assert.False(Manager.UseExternFriendManager());
        Assert.Equal(32, ExternFriendManager.GetAEDSP().Length);
        // A short key is brought up to 32 characters, and one that already has 32 comes back
        // unchanged.
        Assert.Equal(32, ExternFriendManager.CheckKey("short").Length);
        Assert.Equal(new string('k', 32), ExternFriendManager.CheckKey(new string('k', 32)));
    }

    /// <summary>
    /// Notes both kinds of callback in one list, with "page" in front of list answers, so that an
    /// unexpected call shows up in the comparison.
    /// </summary>
    private sealed class InviteScreen : IExternFriend
    {
        public List<string> Heard { get; } = [];

        public void OnExternRecvInviteFriend(bool hasMoreList) => Heard.Add("page " + hasMoreList);

        public void OnExternInviteSend(FriendInvInfo friend, eFRIEND_INVITE_RESULT result) => Heard.Add(friend.user_srl + " " + result);
    }

    /// <summary>
    /// The exception is caught inside the manager and logged as a single error naming the method.
    /// WriteAllBytes also returns false; for WriteAllText the log is what the test goes by. The log
    /// is cleared first so that Assert.Single counts just this entry.
    /// </summary>
    [Theory]
    [InlineData("WriteAllText")]
    [InlineData("WriteAllBytes")]
    public void A_write_that_cannot_be_queued_is_logged_and_leaves_the_file(string method)
    {
        File.WriteAllText(ExternFriendManager.CacheFilePath, "old");
        Host.Log.Clear();

        // An empty path is refused by the file writer before anything is queued.
        if (method == "WriteAllText")
            Manager.WriteAllText("", "new");
        else
            Assert.False(Manager.WriteAllBytes("", [1]));

        var entry = Assert.Single(Host.Log.Recent, e => e.Kind == Zevuz.Engine.Logging.LogKind.Error);
        Assert.Contains("ExternFriendManager." + method, entry.Message);
        Assert.Contains(nameof(ArgumentException), entry.Message);
        Host.Files.Flush();
        Assert.Equal("old", File.ReadAllText(ExternFriendManager.CacheFilePath));
    }
}
