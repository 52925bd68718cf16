/*
 * Names the marble exchange's popups: completion, marble shortages and money overruns.
 */
namespace Zevuz.Client.Framework.MarbleWorld;

public enum eMARBLE_EXCHANGE_POPUP_ID
{
    EXCHANGE_COMPLETE = 0,
    LACK_MARBLE = 1,
    EXCHANGE_10TIMES_LACK_MARBLE = 2,
    OVER_MONEY = 3,
    EXCHANGE_10TIMES_OVER_MONEY = 4,
}
