/*
 * Offers the messenger calls with empty bodies, so callers compile and run without a messenger
 * behind them. Work placed in a receiver does not run, so a step that must happen may not be
 * chained behind a request here. The static login fields are shared by all handles and are cleared
 * together by a reset action that the static constructor registers. SorimoProfile differs in that
 * its callbacks are answered at once.
 */
using Sorimo;
using Sorimo.Response;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine;

namespace Zevuz.Client.Framework.Sorimo;

/// <summary>
/// The messenger platform's facade. The platform's SDK is not part of this build: every request is
/// taken and dropped without calling its receiver, every query answers false, and the messenger login
/// record stays absent, so callers must treat the messenger user as missing.
/// </summary>
public class SorimoHandle : WeakDelegateHolder
{
    public enum eSORIMO_LOGIN_RESULT
    {
        OK = 0,
        NEED_SOMETING = 1,
        FAIL = 2,
    }

    /// <summary>
    /// Runs once, before the first use of the class, and registers the reset. A new static field
    /// with login state must be added to this list, or its value would outlive an engine reset. The
    /// delegateList belongs to each handle and is not covered.
    /// </summary>
    static SorimoHandle() => EngineHost.RegisterReset(() =>
    {
        userInfo = null;
        accessToken = null;
        isAllowedMessage = false;
    });

    /// <summary>The messenger login's record; nothing in this build logs in, so none.</summary>
    public static LoginResponse? userInfo;

    /// <summary>
    /// Nothing in this class assigns a token; the reset only puts it back to null.
    /// </summary>
    public static string? accessToken;

    /// <summary>
    /// Separate from IsMsgBlocked, which returns a fixed false and does not look at this field.
    /// </summary>
    public static bool isAllowedMessage;

    /// <summary>
    /// Not filled by delegateHolder, whose body is empty, so a receiver handed to this holder is
    /// not kept alive by it.
    /// </summary>
    public readonly List<object> delegateList = new();

    /// <summary>
    /// A fixed answer: code that waits for another status before it goes on will not get past that
    /// wait.
    /// </summary>
    public Constants.ControllerStatus controllerStatus => Constants.ControllerStatus.NOT_INITIALIZED;

    public static bool IsMsgBlocked() => false;

    /// <summary>
    /// The value is not kept, so IsMsgBlocked still answers false after a call with true.
    /// </summary>
    public static void SetMsgBloced(bool isBlocked)
    {
    }

    public static void UpdateMeNickName(string? nickName)
    {
    }

    public static void UpdateMeImageURL(string? imageURL)
    {
    }

    /// <summary>
    /// Takes part in the holder contract in form only: neither adding nor removing a record has an
    /// effect.
    /// </summary>
    public virtual void delegateHolder(object target, bool isAdd)
    {
    }

    public void SetLastUserInfo(ResponseBase? response, bool success)
    {
    }

    public void Init(SorimoObj.SorimoReceiver? callBack)
    {
    }

    /// <summary>
    /// The callback hears none of the eSORIMO_LOGIN_RESULT values, not even FAIL, so a caller
    /// cannot tell a failed login from one still running.
    /// </summary>
    public void Login(SorimoObj.SorimoCallBack<eSORIMO_LOGIN_RESULT>? callBack)
    {
    }

    public void Logout(SorimoObj.SorimoReceiver? receiver)
    {
    }

    public void Unlink(SorimoObj.SorimoReceiver? receiver)
    {
    }

    /// <summary>
    /// SettingScene_0.InitExternInfo passes its panel refresh as this receiver; as the receiver is
    /// not called, that refresh does not follow from here.
    /// </summary>
    public void RequestMe(SorimoObj.SorimoReceiver? receiver)
    {
    }

    public void RequestTalkProfile(SorimoObj.SorimoReceiver? receiver)
    {
    }

    public void RequestShowAgeAuthDialog(SorimoObj.SorimoReceiver? receiver)
    {
    }

    public void RequestIsEnableNewBadge(SorimoObj.SorimoReceiver? receiver)
    {
    }

    public void RequestShowIngameWebView(SorimoObj.SorimoReceiver? receiver)
    {
    }

    public void RequestShowMessageBlockDialog(SorimoObj.SorimoReceiver? receiver)
    {
    }

    public void RequestAgeAuthInfo(string? limitAge, SorimoObj.SorimoReceiver? receiver)
    {
    }

    /// <summary>
    /// The list requests return nothing and send no empty list either, so a view should show its
    /// empty state before asking.
    /// </summary>
    public void RequestRegisteredFriends(int offset, int limit, SorimoObj.SorimoReceiver? receiver)
    {
    }

    public void RequestInvitableFriends(int offset, int limit, SorimoObj.SorimoReceiver? receiver)
    {
    }

    public void RequestReachInvitableFriends(int offset, int limit, SorimoObj.SorimoReceiver? receiver)
    {
    }

    public void RequestMultiChatList(int offset, int limit, SorimoObj.SorimoReceiver? receiver)
    {
    }

    /// <summary>
    /// Here limit comes before offset, unlike the other list requests. Both are int, so swapped
    /// arguments would compile without a warning.
    /// </summary>
    public void RequestRecommendedInvitableFriends(int limit, int offset, SorimoObj.SorimoReceiver? receiver)
    {
    }

    public void RequestUpdateProfile(IReadOnlyDictionary<string, string>? properties, SorimoObj.SorimoReceiver? receiver)
    {
    }

    public void RequestSendInviteMessage(string? uuid, string? templateId, IReadOnlyDictionary<string, string>? properties, SorimoObj.SorimoReceiver? receiver)
    {
    }

    public void RequestSendGameMessage(string? uuid, string? templateId, IReadOnlyDictionary<string, string>? properties, SorimoObj.SorimoReceiver? receiver)
    {
    }

    /// <summary>
    /// The chat is named by a long, while the two single-message requests above take a text uuid.
    /// </summary>
    public void MultiSendChatMessage(long chatId, string? templateId, IReadOnlyDictionary<string, string>? properties, SorimoObj.SorimoReceiver? receiver)
    {
    }

    public void RequestInvitationStates(int id, SorimoObj.SorimoReceiver? receiver)
    {
    }

    public void SimpleInvitationEventList(SorimoObj.SorimoSimpleCallBack<InvitationEventListResponse>? receiver)
    {
    }

    public void SimpleInvitationEvent(int id, SorimoObj.SorimoSimpleCallBack<InvitationEventResponse>? receiver)
    {
    }

    /// <summary>
    /// Takes a plain Action and not a messenger receiver, but it is dropped in the same way: the
    /// caller hears neither true nor false.
    /// </summary>
    public void RequestCIStep(Action<bool>? resultCallback)
    {
    }
}
