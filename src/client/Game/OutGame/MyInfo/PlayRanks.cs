/*
 * Gives the hand counters of a play record a fixed order, so that code can loop over them by index
 * instead of naming each field. Names and Counters are parallel: entry i of both means the same
 * hand, for example entry 3 is "rank_1010" and RANK_1010. MyInfoZevov.RankTexts follows the same
 * order, so a change to one list must be made in all three.
 */
using GLK;

namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>The 32 hand counters of a play record, in the order of the answer's "j1" to "j32".</summary>
public static class PlayRanks
{
    /// <summary>
    /// Returns a reference to the record's own field, not a copy, so a caller can also assign
    /// through it and change the record.
    /// </summary>
    public delegate ref Definition_0.WinLose Counter(Definition.PlayInfoZevov record);

    /// <summary>The counters' names in lower case, as the record panel names its texts.</summary>
    public static readonly string[] Names =
    [
        "rank_38",
        "rank_18",
        "rank_13",
        "rank_1010",
        "rank_99",
        "rank_88",
        "rank_77",
        "rank_66",
        "rank_55",
        "rank_44",
        "rank_33",
        "rank_22",
        "rank_11",
        "rank_12",
        "rank_14",
        "rank_91",
        "rank_101",
        "rank_104",
        "rank_46",
        "rank_9",
        "rank_8",
        "rank_7",
        "rank_6",
        "rank_5",
        "rank_4",
        "rank_3",
        "rank_2",
        "rank_1",
        "rank_0",
        "rank_74",
        "rank_37",
        "rank_94",
    ];

    /// <summary>
    /// Each entry only selects a field and holds no record, so one shared table serves every record
    /// passed in.
    /// </summary>
    public static readonly Counter[] Counters =
    [
        p => ref p.RANK_38,
        p => ref p.RANK_18,
        p => ref p.RANK_13,
        p => ref p.RANK_1010,
        p => ref p.RANK_99,
        p => ref p.RANK_88,
        p => ref p.RANK_77,
        p => ref p.RANK_66,
        p => ref p.RANK_55,
        p => ref p.RANK_44,
        p => ref p.RANK_33,
        p => ref p.RANK_22,
        p => ref p.RANK_11,
        p => ref p.RANK_12,
        p => ref p.RANK_14,
        p => ref p.RANK_91,
        p => ref p.RANK_101,
        p => ref p.RANK_104,
        p => ref p.RANK_46,
        p => ref p.RANK_9,
        p => ref p.RANK_8,
        p => ref p.RANK_7,
        p => ref p.RANK_6,
        p => ref p.RANK_5,
        p => ref p.RANK_4,
        p => ref p.RANK_3,
        p => ref p.RANK_2,
        p => ref p.RANK_1,
        p => ref p.RANK_0,
        p => ref p.RANK_74,
        p => ref p.RANK_37,
        p => ref p.RANK_94,
    ];
}
