/*
 * Checks the pure rules by which the client reads the version file and its texts, with no intro,
 * engine or simulator running. ReadPatchData turns the parsed file into stores, gateways and
 * bundles, and ChooseVersion picks the entry that fits the running version. The remaining tests
 * cover small helpers for notices, nicknames and country codes.
 */
using Zevuz.Client.Game.OutGame.Intro;

namespace Zevuz.Client.Tests.Login;

public class VersionFileTests
{
    private static RVTConnect.AppInfo V(int major, int minor, bool review = false, bool update = false, string server = "") =>
        new() { majorVersion = major, minorVersion = minor, isReview = review, needUpdate = update, serveName = server };

    /// <summary>
    /// The wanted version is 1.5. Of 3, 4 and 7 the nearest lower minor, 4, wins; with only 7 and 9
    /// there is none below, so the nearest above is taken. The third row shows that the order of
    /// the list does not matter.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 4, 7 }, 4)]
    [InlineData(new[] { 7, 9 }, 7)]
    [InlineData(new[] { 9, 7, 3, 4 }, 4)]
    public void NearestMinorOfTheSameMajorBelowFirst(int[] minors, int expected)
    {
        var chosen = RVTConnect.ChooseVersion(minors.Select(m => V(1, m)).ToList(), 1, 5);
        Assert.Equal((1, expected), (chosen!.majorVersion, chosen.minorVersion));
    }

    /// <summary>
    /// An exact match is taken even if it must update, unlike a merely near one, which is then
    /// skipped.
    /// </summary>
    [Fact]
    public void LastExactEntryWinsEvenWhenItMustUpdate()
    {
        var chosen = RVTConnect.ChooseVersion([V(1, 5, server: "A"), V(1, 5, update: true, server: "B"), V(1, 4)], 1, 5);
        Assert.Equal("B", chosen!.serveName);
    }

    [Fact]
    public void OtherMajorsNearestBelowAndReviewOrUpdateEntriesAreSkipped()
    {
        // For 2.0 the lower 1.9 beats 3.1. Once the 1.x entries are marked for review or update,
        // 3.1 is left, and with nothing usable the result is null.
        Assert.Equal((1, 9), Pair(RVTConnect.ChooseVersion([V(1, 9), V(3, 1)], 2, 0)));
        Assert.Equal((3, 1), Pair(RVTConnect.ChooseVersion([V(1, 9, review: true), V(1, 8, update: true), V(3, 1)], 2, 0)));
        Assert.Equal((1, 6), Pair(RVTConnect.ChooseVersion([V(1, 4, review: true), V(1, 6)], 1, 5)));
        Assert.Null(RVTConnect.ChooseVersion([V(1, 4, review: true)], 2, 0));
    }

    private static (int, int) Pair(RVTConnect.AppInfo? a) => (a!.majorVersion, a.minorVersion);

    /// <summary>
    /// S00 means all slots, and a list needs just one match. Slot numbers have two digits, so "S1"
    /// does not match slot 1.
    /// </summary>
    [Theory]
    [InlineData("S00", 3, true)]
    [InlineData("S05,S00", 7, true)]
    [InlineData("S03", 3, true)]
    [InlineData("S03", 1, false)]
    [InlineData("S12", 12, true)]
    [InlineData("S1", 1, false)]
    public void NoticeAppliesToAllSlotsOrToTheVersionsSlot(string slotText, int slot, bool applies) =>
        Assert.Equal(applies, RVTConnect.NoticeAppliesToSlot(slotText, slot));

    [Fact]
    public void NestedVersionListIsFoundAndFirstGatewayAndBundleOfANameWin()
    {
        var doc = GLK.Json.Deserialize("""
            {"Wrapper":{"AppVersionInfoList":[{"Store":"TStore","List":[]},{"Store":"GooglePlay","URL":"m","List":[{"MajorVersion":1,"MinorVersion":0}]}]},
             "RVTGatewayInfoList":[{"ServerName":"A","Domain":"http://a","Port":1,"IP1":"h1","IP2":"h2"},{"ServerName":"A","Domain":"http://b","Port":2,"IP1":"x","IP2":""}],
             "AssetBundlesInfoList":[{"Name":"S","URL":"u1"},{"Name":"S","URL":"u2"}],"Notice":[]}
            """)!;
        // The version list is found inside "Wrapper", and the store name picks its second entry.
        var data = RVTConnect.ReadPatchData(doc, "GooglePlay", out _)!;
        Assert.Equal("m", data.store!.updateURL);
        Assert.Single(data.versions!);
        Assert.Equal(["h1", "h2"], data.gateways["A"].Hosts);
        Assert.Equal("http://a", data.gateways["A"].apiDomain);
        Assert.Equal("u1", data.bundles["S"].BundlePath);
        // An empty notice list reads as no notice.
        Assert.Null(data.notice);
    }

    [Theory]
    [InlineData("""{"AssetBundlesInfoList":[]}""")]
    [InlineData("""{"RVTGatewayInfoList":[1],"AssetBundlesInfoList":[]}""")]
    public void FileWithoutItsListsOrWithNonObjectEntriesCannotBeUsed(string json) =>
        Assert.Null(RVTConnect.ReadPatchData(GLK.Json.Deserialize(json)!, "GooglePlay", out _));

    /// <summary>
    /// The limit counts the name without the dots, so eight characters at a limit of 7 come out as
    /// ten.
    /// </summary>
    [Theory]
    [InlineData("1234567", 7, "1234567")]
    [InlineData("12345678", 7, "1234567...")]
    public void NicknameIsCutBeyondItsLimit(string name, int limit, string shown) =>
        Assert.Equal(shown, RVTConnect.CutNickName(name, limit));

    /// <summary>
    /// A token with fewer than four fields, the empty one included, falls back to KR.
    /// </summary>
    [Theory]
    [InlineData("a|b|c|JP", "JP")]
    [InlineData("a|b|c", "KR")]
    [InlineData("", "KR")]
    public void CountryCodeIsTheTokensFourthField(string token, string code) =>
        Assert.Equal(code, RVTConnect.CountryCodeOf(token));
}
