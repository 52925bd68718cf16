/*
 * Names the three animation states of the marble exchange.
 */
namespace Zevuz.Client.Framework.MarbleWorld;

public enum eMARBLE_EXCHANGE_ANIMATION_STATE
{
    DORI_HI = 0,
    DORI_NUM = 1,
    NANGYI = 2,
}
