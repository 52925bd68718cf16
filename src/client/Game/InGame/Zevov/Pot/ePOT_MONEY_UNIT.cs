/*
 * Orders the chips by value, smallest first, because PotMoneySplit compares these numbers to tell
 * coins from paper and to pick the sound, and counts up from SD_POT_UNIT_1M with the worth growing
 * tenfold per step.
 */
namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>Chip denominations: 0..4 coins, 5..18 paper money.</summary>
public enum ePOT_MONEY_UNIT
{
    SD_POT_UNIT_1 = 0,
    SD_POT_UNIT_5 = 1,
    SD_POT_UNIT_10 = 2,
    SD_POT_UNIT_100 = 3,
    SD_POT_UNIT_500 = 4,
    SD_POT_UNIT_1TH = 5,
    SD_POT_UNIT_5TH = 6,
    SD_POT_UNIT_10TH = 7,
    SD_POT_UNIT_50TH = 8,
    SD_POT_UNIT_100TH = 9,
    SD_POT_UNIT_1M = 10,
    SD_POT_UNIT_10M = 11,
    SD_POT_UNIT_100M = 12,
    SD_POT_UNIT_1B = 13,
    SD_POT_UNIT_10B = 14,
    SD_POT_UNIT_100B = 15,
    SD_POT_UNIT_1TR = 16,
    SD_POT_UNIT_10TR = 17,
    SD_POT_UNIT_100TR = 18,
}
