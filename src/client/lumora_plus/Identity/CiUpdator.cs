using GLK;
using Sorimo;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sorimo;

namespace LumoraPlus;

/// <summary>
/// The identity update: through the portal's account certification (or its personal identity
/// screen), then the pending money migration is closed; a portal answer that demands a logout
/// disconnects and returns to the start scene.
/// </summary>
public static class CiUpdator
{
    public enum ErrorCode
    {
        NoError = 0,
        ClientError = 1,
        KickOut = 2,
    }

    public delegate void Callback(string result, ErrorCode errorCode);

    /// <summary>The update through the portal's account certification.</summary>
    public sealed class GenericUpdatorImpl
    {
        private readonly Callback? callback;
        private readonly LMHandle lmHandle;

        public GenericUpdatorImpl(LMHandle lmHandle, Callback? callback)
        {
            this.lmHandle = lmHandle;
            this.callback = callback;
        }

        public void Run(string eventCode) => lmHandle.CertifyValidAccount(eventCode, OnAnswer);

        private void OnAnswer(string answer, bool success)
        {
            if (!success)
            {
                Fire(callback, answer, ErrorCode.ClientError);
                return;
            }
            var value = Json.Deserialize(answer)?.GetDictionary("value");
            var error = ErrorCode.NoError;
            var route = pConst.Move.IntroAutoLogin;
            if (value != null)
            {
                var logout = ReadFlag(value, "logout");
                var login = ReadFlag(value, "login");
                error = logout ? ErrorCode.KickOut : ErrorCode.NoError;
                route = logout && !login ? pConst.Move.Intro : pConst.Move.IntroAutoLogin;
            }
            Fire(callback, answer, error);
            if (error == ErrorCode.NoError)
            {
                RVTHandle_0.ReqdMoneyMigration();
            }
            else
            {
                RVTHandle_0.Disconnect();
                RVTHandle.ChangeScene(route, true, null);
            }
        }
    }

    /// <summary>The update through the portal's personal identity certification screen.</summary>
    public sealed class GenericUpdatorForcedImpl
    {
        private readonly Callback? callback;
        private readonly LMHandle lmHandle;

        public GenericUpdatorForcedImpl(LMHandle lmHandle, Callback? callback)
        {
            this.lmHandle = lmHandle;
            this.callback = callback;
        }

        public void Run() => lmHandle.OpenPersonCert("", (answer, success) =>
        {
            if (!success)
            {
                Fire(callback, answer, ErrorCode.ClientError);
                return;
            }
            Fire(callback, answer, ErrorCode.NoError);
            RVTHandle_0.ReqdMoneyMigration();
        });
    }

    /// <summary>
    /// The messenger edition's update: the messenger's identity check, then the identity value goes to
    /// the portal; a member who holds too many verified accounts is offered a logout.
    /// </summary>
    public sealed class SorimoUpdatorImpl
    {
        public const string logoutConfrimBoxMessage = "본인 확인 아이디 보유 개수를 초과하여\n해당 기능을 이용할 수 없습니다.\n\n다른 계정으로 로그인하시겠습니까?";

        /// <summary>The portal's result code for a member who holds too many verified accounts.</summary>
        public const int RESULT_CODE_CERT_LIMIT = 11204;

        private readonly LMHandle lmHandle;
        private readonly SorimoHandle sorimoHandle;
        private readonly Callback? callback;
        private bool answered;

        public SorimoUpdatorImpl(LMHandle lmHandle, SorimoHandle sorimoHandle, Callback? callback)
        {
            this.lmHandle = lmHandle;
            this.sorimoHandle = sorimoHandle;
            this.callback = callback;
        }

        public void Run()
        {
            AuthCiChecker.Reset();
            AuthCiChecker.RequestAuth(sorimoHandle, OnAuth);
        }

        public void OnAuth(AuthCiChecker.Response response)
        {
            switch (response.code)
            {
                case AuthCiChecker.ResponseCode.AlreadyAuthorized:
                case AuthCiChecker.ResponseCode.Refreshed:
                case AuthCiChecker.ResponseCode.Authorized:
                    lmHandle.UpdateExternCI(response.ci ?? "", response.ciAuthAt, OnUpdateCi);
                    break;
                case AuthCiChecker.ResponseCode.NeedAuthorize:
                case AuthCiChecker.ResponseCode.Rejected:
                    Answer("", ErrorCode.ClientError);
                    break;
            }
        }

        public void OnUpdateCi(string answer, bool success)
        {
            if (success)
            {
                RVTHandle_0.ReqdMoneyMigration();
                Answer(answer, ErrorCode.NoError);
                return;
            }
            var code = ReadResultCode(answer);
            if (code == RESULT_CODE_CERT_LIMIT)
            {
                ShowLogoutConfirmBox();
                return;
            }
            if (code == 0)
            {
                RVTHandle_0.ReqdMoneyMigration();
                Answer("", ErrorCode.NoError);
                return;
            }
            // Any other refusal, or an answer that cannot be read, leaves the identity unverified.
            Answer("", ErrorCode.ClientError);
        }

        /// <summary>
        /// Offers to log in with another account: the blue button logs out and keeps the box until the
        /// scene changes; any other button cancels and closes it. Without a box to show the update is cancelled.
        /// </summary>
        public void ShowLogoutConfirmBox()
        {
            var box = GlobalPopup_0.ConfirmBox(logoutConfrimBoxMessage, OnLogoutConfirmButton);
            if (box == null)
                Answer("", ErrorCode.ClientError);
        }

        private bool OnLogoutConfirmButton(int buttonType, Zevuz.Client.Game.Popup.Popup popup)
        {
            if (buttonType != (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE)
            {
                Answer("", ErrorCode.ClientError);
                return true;
            }
            // A second press while the scene changes must not log out twice.
            if (answered)
                return false;
            sorimoHandle.Logout(null);
            lmHandle.ReqLogoutByExternProvider(null);
            Answer("", ErrorCode.KickOut);
            RVTHandle_0.Disconnect();
            RVTHandle.ChangeScene(pConst.Move.IntroExternLogin, true, null);
            return false;
        }

        // Every way ends with one answer to the caller.
        private void Answer(string result, ErrorCode error)
        {
            if (answered)
                return;
            answered = true;
            Fire(callback, result, error);
        }

        private static int? ReadResultCode(string answer)
        {
            try
            {
                var value = Json.Deserialize(answer)?.GetDictionary("value");
                if (value == null || !value.TryGetValue("result_code", out var raw) || raw == null)
                    return null;
                return Convert.ToInt32(raw, System.Globalization.CultureInfo.InvariantCulture);
            }
            catch (Exception ex) when (Json.IsBadValue(ex) || ex is ArgumentException)
            {
                return null;
            }
        }
    }

    public static void Run(LMHandle lmHandle, SorimoHandle? sorimoHandle, Callback? callback)
    {
        if (GLK_Environment_0.isSorimo)
            new SorimoUpdatorImpl(lmHandle, sorimoHandle ?? new SorimoHandle(), callback).Run();
        else
            new GenericUpdatorImpl(lmHandle, callback).Run("");
    }

    public static void RunForced(LMHandle lmHandle, SorimoHandle? sorimoHandle, Callback? callback)
    {
        if (GLK_Environment_0.isSorimo)
            new SorimoUpdatorImpl(lmHandle, sorimoHandle ?? new SorimoHandle(), callback).Run();
        else
            new GenericUpdatorForcedImpl(lmHandle, callback).Run();
    }

    public static void RunAndMoveChannelIfSuccessful(LMHandle lmHandle, SorimoHandle? sorimoHandle) =>
        Run(lmHandle, sorimoHandle, MoveChannelIfSuccessful);

    /// <summary>For an event; the messenger edition does nothing (the callback never comes).</summary>
    public static void RunAsEvent(string eventCode, LMHandle lmHandle, Callback? callback)
    {
        if (GLK_Environment_0.isSorimo)
            return;
        new GenericUpdatorImpl(lmHandle, callback).Run(eventCode);
    }

    /// <summary>Messenger edition only: the box for a member who holds too many verified accounts.</summary>
    public static void ShowLogoutConfirmBox_PersonnalCertLimit(LMHandle lmHandle, SorimoHandle? sorimoHandle, Callback? callback)
    {
        if (!GLK_Environment_0.isSorimo)
            return;
        new SorimoUpdatorImpl(lmHandle, sorimoHandle ?? new SorimoHandle(), callback).ShowLogoutConfirmBox();
    }

    public static void Fire(Callback? callback, string result, ErrorCode errorCode) => callback?.Invoke(result, errorCode);

    public static void MoveChannelIfSuccessful(string result, ErrorCode errorCode)
    {
        switch (errorCode)
        {
            case ErrorCode.NoError:
                RVTHandle.ChangeScene(pConst.Move.Channel, true, null);
                break;
            case ErrorCode.KickOut:
                RVTHandle_0.Disconnect();
                RVTHandle.ChangeScene(pConst.Move.Intro, true, null);
                break;
        }
    }

    private static bool ReadFlag(JsonDictionary value, string key)
    {
        try
        {
            return value.GetBool(key);
        }
        catch (Exception e) when (Json.IsBadValue(e))
        {
            // A flag that is no boolean is not set.
            return false;
        }
    }
}
