/*
 * Gathers the fixed numbers and request strings of the game. The SD_ and PK_ serials share values,
 * 9 being in both sets, so a bare serial does not tell which set it came from.
 */
namespace Zevuz.Client.Framework.PlusMinus;

/// <summary>Serials, paths and timings (seconds) of plus-minus.</summary>
public class PlusMinusConst_0
{
    public const long SD_PLUSMINUS_SRL_1 = 8;
    public const long SD_PLUSMINUS_SRL_2 = 9;
    public const long SD_PLUSMINUS_SRL_DIA_1 = 13;
    public const long SD_PLUSMINUS_SRL_DIA_2 = 14;
    public const long PK_PLUSMINUS_SRL_1 = 9;
    public const long PK_PLUSMINUS_SRL_2 = 10;
    public const string URL_MINI_GAME = "minigame/info";
    public const string URL_MINI_GAME_PLAY = "minigame/play";
    public const string REQ_KEY_MINI_GAME_SRL = "mini_game_srl";
    public const float DIACHANCE_TIP_TIME = 2.0f;
    public const float BEFORE_REWARD_TIME = 0.6f;
    public const float REWARD_TIME = 3.0f;
}
