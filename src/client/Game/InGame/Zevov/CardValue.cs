/*
 * Holds the fixed numbers that card layout and dealing share, plus a few values worked out on each
 * read. GetDeckX depends on live state only for the centre seat: -78 in a three-card game that is
 * not a rematch, otherwise -66; a seat outside the enum cases gets 0.
 */
using System.Numerics;
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine;
using Zevuz.Engine.UI;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>Sizes, angles, tints and deck places of the table's cards, in the table's UI units and degrees.</summary>
public static class CardValue
{
    public static readonly Vector3 MAIN_CARD_SCALE = new(0.8f, 0.8f, 0.8f);
    public static readonly Vector3 MAIN_CARD_ROTATION = new(0, 180, -30);
    public const float MY_CARD_SCALE = 0.72f;
    public const float MY_CARD_SELECT_SCALE = 0.85f;
    public const float MY_DECK_WIDTH = 158f;
    public const float MY_FD_OFFSET_X = 9f;
    public const float MY_FD_SPACE_X = 3f;
    public const float MY_CARD_SPACE = 4f;
    public const float MY_PEEK_Y = 10f;
    public static readonly Vector2 MY_HIDDEN_DELTA_POSITION = new(142, 2);
    public static readonly Rgba MY_HIDDEN_COLOR = new(0.5f, 0.5f, 0.5f, 1);
    public static readonly Vector3 MY_HIDDEN_SCALE = new(0.92f, 0.92f, 0.92f);
    public const float OTHER_CARD_SCALE = 0.54f;
    public const float AUTOPLAY_DELAY = 0.5f;
    /// <summary>
    /// DealerLayer puts this many cards in the main deck when it awakes, and dealing stops with a
    /// warning once that deck is empty.
    /// </summary>
    public const int TOTAL = 20;
    public const float CARD_SIZE_X = 178f;
    public static readonly Vector3 FRONT_ROTATION = Vector3.Zero;
    public static readonly Vector3 BACK_ROTATION = new(0, 180, 0);
    /// <summary>
    /// A half turn about y mirrors x, so 87 in the space of a turned card lands on the same side as
    /// -87 on an unturned one.
    /// </summary>
    public static readonly Vector3 BACK_SHADOW_POSITION = new(87, 0, 0);
    public static readonly Vector3 FRONT_SHADOW_POSITION = new(-87, 0, 0);
    public const float SPACE_LARGE_RATE = 1.0f;
    public const float SPACE_SMALL_RATE = 0.25f;
    public static readonly Rgba DIE_COLOR = new(0.5f, 0.5f, 0.5f, 1);
    public const float LIMIT_ROTATE_SCALE = 1.2f;

    /// <summary>
    /// 0.54 * 178 + 4 = 100.12: one scaled card and a gap.
    /// </summary>
    public static float otherDeckWidth => OTHER_CARD_SCALE * CARD_SIZE_X + MY_CARD_SPACE;

    /// <summary>
    /// Draws a new tilt on each read, so keep the result if one card needs it twice: a draw of 0.75
    /// gives z = 2.5, within -5 to 5 overall.
    /// </summary>
    public static Vector3 otherRandomRotation => new(0, 180, (float)(EngineHost.Current.Random.NextDouble() * 10 - 5));

    /// <summary>The x of the deck of a display seat.</summary>
    public static float GetDeckX(int pSeat) => pSeat switch
    {
        (int)Definition.DISPLAY_SEAT.Center => GameData_0.categoryInfo.gameRule == (int)eSD_GAME_RULE.SD_GAME_RULE_3CARD && !InGameShared.Instance.isRematch ? -78 : -66,
        (int)Definition.DISPLAY_SEAT.LeftBottom or (int)Definition.DISPLAY_SEAT.LeftTop => -395,
        (int)Definition.DISPLAY_SEAT.RightTop or (int)Definition.DISPLAY_SEAT.RightBottom => 295,
        _ => 0,
    };
}
