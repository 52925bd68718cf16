/*
 * Holds the JSON key names by which MyInfoScene reads the drink list and MyInfoBeveragePopup sends
 * a pick and reads its answer; RES_DRINK_USE is a value, compared with the answer's "key" field.
 */
namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>Key names of the drink answers.</summary>
public static class GameInfo
{
    public const string DRINK_INFO_LIST = "drink_info_list";
    public const string USER_DRINK_INFO = "user_drink_info";
    public const string USING_DRINK = "using_drink";
    public const string GOODS_ID = "goods_id";
    public const string GOODS_NAME = "goods_name";
    public const string IMG_URL = "img_url";
    public const string GOODS_DESCR = "goods_descr";
    public const string REQUIRE_LEV = "require_lev";
    public const string RES_DRINK_USE = "RES_DRINK_USE";
    public const string RESULT_CODE = "result_code";
}
