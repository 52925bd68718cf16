using GLK;
using Rvt.Client.Frame;
using Thrift;

namespace Zevuz.Client.Framework.Friend;

/// <summary>The friend cache's bytes: one bare Thrift binary struct, and the records built from portal answers.</summary>
public static class FriendFile
{
    /// <summary>The stored list; null for no bytes or bytes that do not decode (a hostile length or count fails, never allocates).</summary>
    public static FriendInfoFile? Read(byte[]? bytes)
    {
        if (bytes == null || bytes.Length == 0)
            return null;
        try
        {
            var file = Serializer.Decode(new FriendInfoFile(), bytes);
            file.Data ??= new Dictionary<long, friendInfo>();
            return file;
        }
        catch (Exception e) when (e is TException or IOException or EndOfStreamException or OverflowException or InvalidOperationException
                                     or ArgumentException or OutOfMemoryException or AggregateException)
        {
            return null;
        }
    }

    public static byte[] Encode(FriendInfoFile file) => Serializer.Encode(file);

    /// <summary>One friend of the portal's friend list; null for an entry whose values are of the wrong kind.</summary>
    public static friendInfo? FromPortal(JsonDictionary obj)
    {
        try
        {
            var info = new friendInfo
            {
                Gsn = obj.GetLong("member_id"),
                ProfileURL = obj.GetString("profile_img_url"),
                NickName = obj.GetString("nickname"),
                RealName = obj.GetString("feeling"),
                Login_dt = obj.GetLong("recent_login_dt"),
                Accept_cd = obj.GetString("friend_accept_cd"),
                Email = obj.GetString("email"),
            };
            return info;
        }
        catch (Exception e) when (Json.IsBadValue(e))
        {
            return null;
        }
    }
}
