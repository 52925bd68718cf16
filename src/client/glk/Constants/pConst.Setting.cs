/*
 * Numbers the settings popup and the vibration kinds, and maps each playable kind to its timing
 * list through VIBRATE_PATTERN_DIC.
 */
namespace GLK;

public static partial class pConst
{
    public static class Setting
    {
        public enum ePOPUP_INDEX
        {
            kGraphicOption = 0,
        }

        public enum eVIBRATE_PATTERN
        {
            /// <summary>
            /// NONE and END have no pattern in the dictionary, so indexing it with either throws
            /// KeyNotFoundException.
            /// </summary>
            NONE = 0,
            INGAME_NORMAL_MADE = 1,
            /// <summary>
            /// Its pattern 0, 200, 20, 800 vibrates for 200 ms, rests 20 and vibrates 800, 1020 ms
            /// in total.
            /// </summary>
            INGAME_SUPER_MADE = 2,
            INGAME_BIGWIN = 3,
            INGAME_SPECIALWIN = 4,
            END = 5,
        }

        /// <summary>Vibration patterns in milliseconds: alternately a pause and a vibration, starting with a pause.</summary>
        public static readonly IReadOnlyDictionary<eVIBRATE_PATTERN, IReadOnlyList<long>> VIBRATE_PATTERN_DIC =
            new Dictionary<eVIBRATE_PATTERN, IReadOnlyList<long>>
            {
                [eVIBRATE_PATTERN.INGAME_NORMAL_MADE] = [0, 1000],
                [eVIBRATE_PATTERN.INGAME_SUPER_MADE] = [0, 200, 20, 800],
                [eVIBRATE_PATTERN.INGAME_BIGWIN] = [0, 200, 20, 200, 20, 200, 20, 200, 20, 600],
                [eVIBRATE_PATTERN.INGAME_SPECIALWIN] = [0, 300, 20, 100, 20, 200, 20, 600],
            }.AsReadOnly();
    }
}
