/*
 * The keys under which Spawner files its pools, with at most one pool to a value.
 */
namespace Zevuz.Client.Framework.Components;

public enum ePK_POOLTYPE
{
    CARD = 0,
    BET_CHIP = 1,
    POT_CHIP = 2,
    CHANNEL = 3,
    STORE = 4,
    STORE_DRAW = 5,
    ITEM = 6,
    MY_FRIEND = 7,
    INV_FRIEND = 8,
    GIFT = 9,
    MESSAGE = 10,
    GOLDCAR_GOODS = 11,
    GOLDCAR_STAREFFECT = 12,
    FLOATING = 13,
    FLOATING_MANAGER = 14,
}
