/*
 * Holds the request key, delays and step sizes that the lucky-jokbo classes share.
 */
namespace Zevuz.Client.Game.OutGame.MarbleWorld.LuckyJokbo;

/// <summary>Keys and timings of the lucky-jokbo game (seconds).</summary>
public static class LuckyJokboConst
{
    public const string REQ_KEY_MINI_GAME_SRL = "mini_game_srl";
    public const float TIP_TIME = 1.0f;
    public const float RESULT_TIME = 3.0f;
    public const float ONCEMORE_TIME = 2.0f;
    public const float CARD_OPEN_DELAY = 0.5f;
    /// <summary>
    /// A distance per frame, not a time: the flying cover drops by this much on each pass of its
    /// loop.
    /// </summary>
    public const float CARD_MOVE_AMOUNT = 50.0f;
    /// <summary>
    /// Compared with a count that falls from 9 once a second, so it is a threshold and not itself a
    /// delay.
    /// </summary>
    public const float ENABLE_TIMER_TIME = 5.0f;
    public const string TIMER_START_TIME = "5";
    public const float REWARD_PAN_RESULT_DELAY = 1.25f;
    public const float RESULT_DELAY_TIME = 0.5f;
    public const float ASSET_REFRESH_DELAY = 0.25f;
    public const float CARD_OPEN_LIMIT_TIME = 10.0f;
}
