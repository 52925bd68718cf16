/*
 * Gives the SDK's callback names as compile-time strings, each spelled exactly like its
 * identifier, and gathers them in the read-only list All. The constants suit places that need one
 * known name, such as a switch label, while All serves code that has to walk through the whole
 * set. Nothing ties the two together: a constant added without a matching entry in All compiles,
 * yet is missed by whatever loops over the list. The names are case-sensitive text, so a changed
 * letter makes a different callback.
 */
namespace LumoraPlus;

public static partial class Constants
{
    /// <summary>The callback method names of the SDK's messages; a name containing "Fail" is a failure.</summary>
    public static class Callbacks
    {
        /// <summary>
        /// From here to onRequestPermissionsFail the names come in pairs, the failure name being
        /// the success name plus "Fail"; a new pair must keep that suffix, since it is what marks a
        /// failure.
        /// </summary>
        public const string onLogin = "onLogin";
        public const string onLoginFail = "onLoginFail";
        public const string onLogout = "onLogout";
        public const string onLogoutFail = "onLogoutFail";
        public const string onPurchase = "onPurchase";
        public const string onPurchaseFail = "onPurchaseFail";
        /// <summary>
        /// Compare whole names, not prefixes: "onRequest" also begins onRequestFail,
        /// onRequestPermissions and onRequestPermissionsFail, so a prefix test would take four
        /// callbacks for one.
        /// </summary>
        public const string onRequest = "onRequest";
        public const string onRequestFail = "onRequestFail";
        public const string onExportContacts = "onExportContacts";
        public const string onExportContactsFail = "onExportContactsFail";
        public const string onShareInvitation = "onShareInvitation";
        public const string onShareInvitationFail = "onShareInvitationFail";
        public const string onUnregisterAnonymousUser = "onUnregisterAnonymousUser";
        public const string onUnregisterAnonymousUserFail = "onUnregisterAnonymousUserFail";
        public const string onCheckPublisherPolicy = "onCheckPublisherPolicy";
        public const string onCheckPublisherPolicyFail = "onCheckPublisherPolicyFail";
        public const string onCheckDeviceContacts = "onCheckDeviceContacts";
        public const string onCheckDeviceContactsFail = "onCheckDeviceContactsFail";
        public const string onMemberApproved = "onMemberApproved";
        public const string onMemberApprovedFail = "onMemberApprovedFail";
        public const string onRequestPermissions = "onRequestPermissions";
        public const string onRequestPermissionsFail = "onRequestPermissionsFail";
        /// <summary>
        /// From here on the names have no "Fail" partner, so a failure cannot be told from the name
        /// alone.
        /// </summary>
        public const string onPushReceived = "onPushReceived";
        public const string onPushClicked = "onPushClicked";
        public const string onNewbie = "onNewbie";
        public const string onProfileChange = "onProfileChange";
        public const string onViewClose = "onViewClose";
        public const string onRetryPurchase = "onRetryPurchase";
        public const string onRetryUnfinishedPurchaseStart = "onRetryUnfinishedPurchaseStart";
        public const string onRetryUnfinishedPurchaseEnd = "onRetryUnfinishedPurchaseEnd";
        public const string onUnfinishedPurchaseItemCount = "onUnfinishedPurchaseItemCount";

        /// <summary>Every name, in the SDK's order.</summary>
        public static readonly IReadOnlyList<string> All =
        [
            onLogin,
            onLoginFail,
            onLogout,
            onLogoutFail,
            onPurchase,
            onPurchaseFail,
            onRequest,
            onRequestFail,
            onExportContacts,
            onExportContactsFail,
            onShareInvitation,
            onShareInvitationFail,
            onUnregisterAnonymousUser,
            onUnregisterAnonymousUserFail,
            onCheckPublisherPolicy,
            onCheckPublisherPolicyFail,
            onCheckDeviceContacts,
            onCheckDeviceContactsFail,
            onMemberApproved,
            onMemberApprovedFail,
            onRequestPermissions,
            onRequestPermissionsFail,
            onPushReceived,
            onPushClicked,
            onNewbie,
            onProfileChange,
            onViewClose,
            onRetryPurchase,
            onRetryUnfinishedPurchaseStart,
            onRetryUnfinishedPurchaseEnd,
            onUnfinishedPurchaseItemCount,
        ];
    }
}
