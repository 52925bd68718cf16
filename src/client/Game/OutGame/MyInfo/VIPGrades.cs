/*
 * Tells VIP grades from the rest and maps the four of them to a label and a text colour. Both
 * lookups give null for any other value, such as Normal, so callers must handle null.
 */
using GLK;

namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>The VIP grades' display names and text colours.</summary>
public static class VIPGrades
{
    /// <summary>
    /// A range test on the enum's numbers: it holds as long as no non-VIP grade is numbered between
    /// Purple and Green.
    /// </summary>
    public static bool IsVIP(Definition.VIPInfo.Grade grade) => grade is >= Definition.VIPInfo.Grade.Purple and <= Definition.VIPInfo.Grade.Green;

    public static string? NameOf(Definition.VIPInfo.Grade grade) => grade switch
    {
        Definition.VIPInfo.Grade.Purple => "퍼플",
        Definition.VIPInfo.Grade.Black => "블랙",
        Definition.VIPInfo.Grade.Red => "레드",
        Definition.VIPInfo.Grade.Green => "그린",
        _ => null,
    };

    public static string? ColorOf(Definition.VIPInfo.Grade grade) => grade switch
    {
        Definition.VIPInfo.Grade.Purple => CommonContent.Const.ColorPurple,
        Definition.VIPInfo.Grade.Black => CommonContent.Const.ColorBlack,
        Definition.VIPInfo.Grade.Red => CommonContent.Const.ColorRed,
        Definition.VIPInfo.Grade.Green => CommonContent.Const.ColorGreen,
        _ => null,
    };
}
