/*
 * Checks the starting values of PagingInfo and that the two small pair types give back what was
 * stored.
 */
using GLK;
using GlkUtil;

namespace Zevuz.Client.Tests.Common;

public class ValueTypesTests
{
    [Fact]
    public void Paging_starts_paged_with_no_more_data()
    {
        var paging = new PagingInfo();
        Assert.True(paging.isPaging);
        Assert.False(paging.isMoreInfo);
        Assert.Equal(0, paging.pageStart);
        Assert.Equal(0, paging.pageSize);
    }

    [Fact]
    public void Pair_and_key_value_hold_what_they_are_given()
    {
        var pair = new Pair<string, int>("a", 1);
        Assert.Equal("a", pair.First);
        Assert.Equal(1, pair.Second);
        pair.Second = 2;
        Assert.Equal(2, pair.Second);

        // The entry is filled through the lower-case key and value and read through Key and Value,
        // which shows that both spellings reach the same data.
        var entry = new SerializableKeyValue<eSTORE_TYPE, string> { key = eSTORE_TYPE.APPLE_STORE, value = "icon" };
        Assert.Equal(eSTORE_TYPE.APPLE_STORE, entry.Key);
        Assert.Equal("icon", entry.Value);
    }
}
