/*
 * Maps a prize group to two card indexes for display and to the hand's name. An index is 0 to 19:
 * its last digit is the card's number, with 0 for ten, and adding 10 gives the other copy.
 * GetCardsIndex draws from the named hands in jokboList or, for group 0 only, sometimes from the
 * point hands in kkeutList. The chosen name goes into LuckyJokboShared.
 */
using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.LuckyJokbo;

/// <summary>The hand table: the six prize groups and the ten plain point hands, and the draw of a pair to show.</summary>
public class LuckyJokboUIData : Behavior
{
    /// <summary>
    /// The outer position equals the eSD_LUCKYJOKBO_WINTYPE value, from ETC at 0 to REMATCH at 5,
    /// so groups must not be reordered.
    /// </summary>
    public readonly List<List<Jokbo>> jokboList =
    [
        [
            J("알리 (1·2)", [1, 2], [1, 12], [11, 2], [11, 12]),
            J("독사 (1·4)", [1, 4], [1, 14], [11, 4], [11, 14]),
            J("구삥 (9·1)", [1, 9], [1, 19], [11, 9], [11, 19]),
            J("장삥 (10·1)", [1, 0], [1, 10], [11, 0], [11, 10]),
            J("장사 (10·4)", [4, 0], [4, 10], [14, 0], [14, 10]),
            J("세륙 (4·6)", [4, 6], [4, 16], [14, 6], [14, 16]),
            J("4·7 암행어사", [4, 7]),
            J("3·7 땡잡이", [3, 7]),
        ],
        [
            J("1땡", [1, 11]), J("2땡", [2, 12]), J("3땡", [3, 13]), J("4땡", [4, 14]), J("5땡", [5, 15]),
            J("6땡", [6, 16]), J("7땡", [7, 17]), J("8땡", [8, 18]), J("9땡", [9, 19]),
        ],
        [J("장땡 (10땡)", [0, 10])],
        [J("1·3 광땡", [1, 3]), J("1·8 광땡", [1, 8])],
        [J("3·8 광땡", [3, 8])],
        [J("멍텅구리구사", [4, 9]), J("구사 (9·4)", [14, 9], [4, 19], [14, 19])],
    ];

    /// <summary>
    /// The position is the hand's points, the last digit of the sum: 5 and 8 make 13, so that pair
    /// stands at 3. Only low copies are listed; GetKkeutIndex varies them.
    /// </summary>
    public readonly List<Jokbo> kkeutList =
    [
        J("망통 (0끗)", [2, 8], [3, 7]),
        J("1끗", [2, 9], [3, 8], [4, 7], [5, 6]),
        J("2끗", [0, 2], [3, 9], [4, 8], [5, 7]),
        J("3끗", [0, 3], [5, 8], [6, 7]),
        J("4끗", [1, 3], [5, 9], [6, 8]),
        J("5끗", [0, 5], [2, 3], [6, 9]),
        J("6끗", [0, 6], [1, 5], [2, 4]),
        J("7끗", [0, 7], [1, 6], [2, 5], [3, 4]),
        J("8끗", [1, 7], [2, 6], [3, 5]),
        J("갑오 (9끗)", [0, 9], [1, 8], [2, 7], [3, 6], [4, 5]),
    ];

    public int[] cardsIdx = [0, 0];

    private static Jokbo J(string name, params int[][] pairs) => new(name, [.. pairs]);

    private static Random Chance => EngineHost.Current.Random;

    /// <summary>The pair to show for a hand group; names it in the shared state.</summary>
    public int[] GetCardsIndex(int group)
    {
        // Half of the group 0 draws become point hands. The other half is spread evenly over its
        // eight named hands, 1 in 16 each. A group outside 0 to 5 fails at the list lookup below.
        if (group == 0 && Chance.Next(2) == 1)
        {
            cardsIdx = GetKkeutIndex();
            return cardsIdx;
        }
        var hands = jokboList[group];
        cardsIdx = hands[Chance.Next(hands.Count)].GetImageIdxs();
        SetJokboText();
        return cardsIdx;
    }

    /// <summary>A plain point hand that no named hand has.</summary>
    public int[] GetKkeutIndex()
    {
        while (true)
        {
            var a = Chance.Next(10);
            var pair = kkeutList[a].GetImageIdxs();
            // Each card moves to its other copy with a chance of one half, which keeps the points:
            // 2 becomes 12.
            if (Chance.Next(2) == 1)
                pair[0] += 10;
            if (Chance.Next(2) == 1)
                pair[1] += 10;
            // A pair that is also a named hand would show a better hand than was won, so it is
            // drawn again. For example, 4 and 7 in low copies is "4·7 암행어사", while 14 and 7 is not
            // listed and passes.
            if (!IsVaildIndex(pair))
                continue;
            LuckyJokboShared.Instance.jokboNameText = kkeutList[a].Name;
            return pair;
        }
    }

    /// <summary>
    /// Searches the groups in order and stops at the first hand that holds cardsIdx. The name is
    /// written on each try, so the match must end the search or a later miss would overwrite it.
    /// </summary>
    public void SetJokboText()
    {
        var shared = LuckyJokboShared.Instance;
        foreach (var group in jokboList)
        {
            foreach (var hand in group)
            {
                var found = hand.TryGetName(cardsIdx, out var name);
                shared.jokboNameText = name;
                if (found)
                    return;
            }
        }
    }

    public bool IsVaildIndex(int[] pair) => !jokboList.Any(g => g.Any(h => h.isExist(pair)));
}
