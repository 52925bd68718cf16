/*
 * Checks the listing UserDefaultsCollector builds of the stored preferences, one row per member of
 * five key enumerations. The test gives the session user a number, writes four values through
 * UserDefault, runs the collector once and compares rows by position or by key. The tests here
 * change static state, so they sit in one xUnit collection, whose tests run one after another.
 */
using GLK;
using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Tests.Preferences;

[Collection(StaticStateCollection.Name)]
public class UserDefaultsCollectorTests : ClientTest
{
    [Fact]
    public void One_row_per_member_in_enumeration_and_value_order_with_current_values()
    {
        // Set before the writes, because a key that is not unique ends in this number: RANK_MONEY
        // is stored as RANK_MONEY_31.
        GameData_0.userInfo.crt_dt = 31;
        UserDefault.SetBool(UserDefault.eKEY_BOOL.BGM, false);
        UserDefault.SetLong(UserDefault.eKEY_LONG.RANK_MONEY, -8);
        UserDefault.SetString(UserDefault.eKEY_STRING.VOICE_TYPE, "b");
        UserDefault.SetDate(UserDefault_0.eKEY_DATE.CHANGE_JOIN, 20240102);
        var collector = new UserDefaultsCollector();

        var rows = collector.Run();

        Assert.Same(rows, collector.storeS);
        // One term per enumeration, in the order of the type list below: 106 rows, so a new member
        // changes its term.
        Assert.Equal(38 + 17 + 13 + 10 + 28, rows.Count);
        Assert.Equal(
            new[] { typeof(UserDefault.eKEY_BOOL), typeof(UserDefault.eKEY_INT), typeof(UserDefault.eKEY_LONG), typeof(UserDefault.eKEY_STRING), typeof(UserDefault_0.eKEY_DATE) },
            rows.Select(r => r.keyType).Distinct());
        Assert.Equal(("BGM", "BGM", true, "False", true), Row(rows[0]));
        Assert.Equal(("EFFECT", "EFFECT", false, "True", true), Row(rows[1]));
        // Index 37 is the last of the 38 bool rows; nothing was stored for it, so it shows the
        // default.
        Assert.Equal(("IS_MAXIMIZED", "IS_MAXIMIZED_31", false, "False", false), Row(rows[37]));
        Assert.Equal(("OUT_GAME_FRIEND_FIGHT_PLAYER_COUNT", "OUT_GAME_FRIEND_FIGHT_PLAYER_COUNT_31", false, "5", false), Row(rows.Single(r => r.key == "OUT_GAME_FRIEND_FIGHT_PLAYER_COUNT")));
        Assert.Equal(("RANK_MONEY", "RANK_MONEY_31", true, "-8", false), Row(rows.Single(r => r.key == "RANK_MONEY")));
        Assert.Equal(("VOICE_TYPE", "VOICE_TYPE_31", true, "b", false), Row(rows.Single(r => r.key == "VOICE_TYPE")));
        Assert.Equal(("CHANGE_JOIN", "CHANGE_JOIN_31", true, "20240102", false), Row(rows.Single(r => r.key == "CHANGE_JOIN")));
        Assert.Equal(new[] { "BGM", "EFFECT", "VIBRATION", "IS_AGREE_EXTERN_POLICY_PER_DEVICE", "GRAPHIC_EFFECT_OPTION" }, rows.Where(r => r.isUnique).Select(r => r.key));
        Assert.Equal(rows.Count, rows.Select(r => r.uniqueKey).Distinct().Count());
    }

    private static (string, string, bool, string, bool) Row(UserDefaultsStore r) => (r.key, r.uniqueKey, r.doesExist, r.value, r.isUnique);
}
