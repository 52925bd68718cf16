/*
 * Tells the two kinds of pot money apart, coins and paper.
 */
namespace Zevuz.Client.Game.InGame.Zevov;

public enum ePOT_MONEY_TYPE
{
    POT_COIN = 0,
    POT_PAPER = 1,
}
