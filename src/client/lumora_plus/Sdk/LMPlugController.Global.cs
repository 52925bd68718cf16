/*
 * Groups the global-service calls in nested static classes, which reach Invoke, CallResult and
 * registerCallback as static members of the enclosing controller. A call that waits for an answer
 * registers its listener and passes the result to the named native method; a direct question uses
 * CallResult instead. Argument positions differ between native methods, so each call spells out
 * its own order.
 */
namespace LumoraPlus;

// The SDK's global-service operations, grouped as the SDK groups them.
public partial class LMPlugController
{
    public static class Global
    {
        public static class Account
        {
            public static void AutoLogin(LMEventHandler? callback)
            {
                LMUtils.Log("LM::Global.Account.AutoLogin");
                // The one operation in this group that also sets a handler slot on Instance. It is
                // the slot that the controller's other logins use, so the latest login replaces
                // the earlier handler, even with null.
                Instance.OnLogin = callback;
                Invoke("globalAutoLogin", registerCallback(callback));
            }

            public static void Logout(LMEventHandler? callback)
            {
                LMUtils.Log("LM::Global.Account.Logout");
                Invoke("globalLogout", registerCallback(callback));
            }

            public static void Unregister(LMEventHandler? callback)
            {
                LMUtils.Log("LM::Global.Account.Unregister");
                Invoke("globalUnregister", registerCallback(callback));
            }

            public static class Sns
            {
                public static void Login(string provider, LMEventHandler? callback)
                {
                    LMUtils.Log("LM::Global.Account.Sns.Login provider:" + provider);
                    // The provider goes before the registered listener here, while
                    // OpenPolicyDetail passes its text argument after it.
                    Invoke("globalLogin", provider, registerCallback(callback));
                }
            }

            public static class Guest
            {
                public static void Login(LMEventHandler? callback) => LMUtils.Log("LM::Global.Account.Guest.Login");

                public static void LinkToProvider(string provider, LMEventHandler? callback) =>
                    LMUtils.Log("LM::Global.Account.Guest.LinkToProvider provider:" + provider);
            }
        }

        public static class Language
        {
            public static void SetApplicationLanguage(string languageCode)
            {
                LMUtils.Log("LM::Global.Language.SetApplicationLanguage languageCode:" + languageCode);
                // A one-way call: no listener is registered, and GetApplicationLanguage is the way
                // to read the value.
                Invoke("setApplicationLanguage", languageCode);
            }

            public static string GetApplicationLanguage()
            {
                LMUtils.Log("LM::Global.Language.GetApplicationLanguage");
                // The answer comes back directly, without a listener; a null answer becomes an
                // empty string, so callers need no null check.
                return CallResult<string>("getApplicationLanguage") ?? "";
            }
        }

        public static class Terms
        {
            public static void OpenPolicyDetail(string type, LMEventHandler? callback)
            {
                LMUtils.Log("LM::Global.Terms.OpenPolicyDetail type:" + type);
                // The registered listener is the first argument and the type the second; swapping
                // them would put each in the other's place.
                Invoke("openTermsAndPolicyWithType", registerCallback(callback), type);
            }

            /// <summary>The publisher-policy check without taking the main handler.</summary>
            public static void CheckPolicy(LMEventHandler? callback)
            {
                LMUtils.Log("LM::Global.Terms.CheckPolicy");
                // Calls the same native method as CheckPublisherPolicy but leaves
                // Instance.OnCheckPublisherPolicy alone, so a handler set there survives this
                // check.
                Invoke("checkPublisherPolicy", registerCallback(callback));
            }
        }

        public static class Test
        {
            public static void LoginAsGuestOnAndroid(LMEventHandler? callback)
            {
                LMUtils.Log("LM::Global.Test.LoginAsGuestOnAndroid");
                Invoke("loginAsGuestForTest", registerCallback(callback));
            }
        }
    }
}
