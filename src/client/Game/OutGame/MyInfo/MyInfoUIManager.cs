/*
 * Fills the account title and VIP badge of the my-info header when it starts. Start runs the base
 * set-up first, then calls the two setters, which read the store edition and the session's user.
 * Both setters are public and keep no state of their own, so they can be called again after that
 * data changes.
 */
using GLK;
using Zevuz.Client.Framework.MyInfo;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>The my-info header of this game: the account line's title and the VIP badge.</summary>
public class MyInfoUIManager : MyInfoUIManager_0
{
    public const string SORIMO_USER_ACCOUNT_TITLE = "게임회원번호";
    public const string DEFAULT_USER_ACCOUNT_TITLE = "루모라계정";

    public TextLabel? userTextAccountTitle;
    public Image? myVipImage;

    protected override void Start()
    {
        base.Start();
        if (GLK_Environment_0.Instance.IsGameRatingSubmit)
            lmBtn?.SetActive(false);
        SetUserAccountTitle();
        SetVIP();
    }

    public void SetUserAccountTitle() =>
        Set(userTextAccountTitle, Edition == eSTORE_TYPE.GOOGLE_SORIMO ? SORIMO_USER_ACCOUNT_TITLE : DEFAULT_USER_ACCOUNT_TITLE);

    public void SetVIP()
    {
        if (myVipImage == null)
            return;
        // The badge needs a sprite to show: a Normal grade, a missing scene instance or a null
        // sprite hides it.
        var sprite = Framework.Session.GameData_0.userInfo.vipInfo.grade == Definition.VIPInfo.Grade.Normal
            ? null
            : MyInfoScene.Instance?.resources.GetProfileVIPSprite();
        if (sprite == null)
        {
            myVipImage.Owner.SetActive(false);
            return;
        }
        myVipImage.Sprite = sprite;
        myVipImage.SetNativeSize();
        myVipImage.Owner.SetActive(true);
    }
}
