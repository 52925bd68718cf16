namespace hlm.testing.wire;

// Same numbers as the library's, but one name spelled differently.
public enum RemoveUserReason
{
    kInternal = 0,
    kSerializeFail = 1,
    kReconnectTimeout = 2,
    kFromUser = 3,
    kFromRoomContents = 4,
    kByPurgeRoom = 5,
    kDuplicated = 6,
    kUserDefined_0 = 1000,
    kUserDefined_1 = 1001,
    kUserDefined_9 = 1009,
    kUserDefinedMax = 1009,
}
