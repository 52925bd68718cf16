/*
 * Picks the badge or card sprite that matches the user's VIP grade. MyInfoSceneBuilder fills the
 * fields when it builds the scene. Both getters read the grade anew at each call, so a changed
 * grade shows only when a caller asks again.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>The grade badges of the profile header and the grade cards of the VIP tab.</summary>
public sealed class MyInfoResources
{
    public UiSprite? ProfileVIPPurple;
    public UiSprite? ProfileVIPRed;
    public UiSprite? ProfileVIPBlack;
    public UiSprite? ProfileVIPGreen;
    public UiSprite? VIPPurpleCard;
    public UiSprite? VIPRedCard;
    public UiSprite? VIPBlackCard;
    public UiSprite? VIPGreenCard;

    /// <summary>
    /// A grade outside these four gives null, as does a field left unassigned, so callers must be
    /// ready for no sprite.
    /// </summary>
    public UiSprite? GetProfileVIPSprite() => GameData_0.userInfo.vipInfo.grade switch
    {
        Definition.VIPInfo.Grade.Purple => ProfileVIPPurple,
        Definition.VIPInfo.Grade.Black => ProfileVIPBlack,
        Definition.VIPInfo.Grade.Red => ProfileVIPRed,
        Definition.VIPInfo.Grade.Green => ProfileVIPGreen,
        _ => null,
    };

    public UiSprite? GetVIPCardSprite() => GameData_0.userInfo.vipInfo.grade switch
    {
        Definition.VIPInfo.Grade.Purple => VIPPurpleCard,
        Definition.VIPInfo.Grade.Black => VIPBlackCard,
        Definition.VIPInfo.Grade.Red => VIPRedCard,
        Definition.VIPInfo.Grade.Green => VIPGreenCard,
        _ => null,
    };
}
