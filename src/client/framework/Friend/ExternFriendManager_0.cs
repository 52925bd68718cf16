using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Invite;
using Zevuz.Engine.Logging;

namespace Zevuz.Client.Framework.Friend;

/// <summary>
/// Where an outside friend source (a messenger, a community app) plugs in. No edition of this
/// client has one, so every hook answers its neutral default; the text hooks read and write the
/// local cache files through the (identity) cipher hooks.
/// </summary>
public class ExternFriendManager_0<T> : Singleton<T> where T : ExternFriendManager_0<T>
{
    /// <summary>The answer of a room message sent through the outside source: success, else the row's new state.</summary>
    public delegate void roomMessageResult(bool success, eINGAME_INVITE_STATE state);

    public delegate void OnGameMessageCallback(eGAME_MESSAGE_RESULT result);

    public delegate void OnExternInviteLink(string link, bool success);

    public const string CacheFileName = "extfriend.db";
    public const string CacheInvFileName = "extinvite_00.db";
    public const string OldCacheInvFileName = "extinvite.db";

    /// <summary>
    /// The largest outside-source cache read: its friends and invitations run to some hundred kilobytes at most, so a
    /// larger file is not one the client wrote and counts as damaged (read as none).
    /// </summary>
    public const int CacheLimitBytes = 4 * 1024 * 1024;

    public static readonly string padding = "=";

    // Fill-ins of the key builders; the identity cipher of this client uses no key.
    private const string KeyPrefix = "zvz";
    private const string KeyFiller = "00000000000000000000000000000000";

    public JsonDictionary friendJson { get; protected set; } = new();
    public string currentUserKey { get; set; } = "";
    public JsonDictionary inviteJson { get; protected set; } = new();
    public string currentYYYYMM { get; protected set; } = "";

    public static string CacheFilePath => DataPath(CacheFileName);
    public static string CacheInvFilePath => DataPath(CacheInvFileName);

    // Every stored file of the friend caches goes through the engine's writer, so reads see queued writes.
    private static Zevuz.Engine.Files.StoredFileWriter Writer => Zevuz.Engine.EngineHost.Current.Files;

    private static string DataPath(string name) =>
        Path.Combine(Zevuz.Engine.EngineHost.TryGetCurrent(out var host) ? host.App.DataFolder : AppContext.BaseDirectory, name);

    // ----- hooks: the neutral answers of a client without an outside source -----

    public virtual void SyncLumoraPlus()
    {
    }

    public virtual void SendFightRoomMessage(long receiverGsn, string? externID, string? roomNumber, string? extraInfo, roomMessageResult? result) =>
        result?.Invoke(false, eINGAME_INVITE_STATE.TIMER_BUSY);

    public virtual void SendGiftMessage(string? externID)
    {
    }

    public virtual void SendSosMessage(string? externId, OnGameMessageCallback? callback) => callback?.Invoke(eGAME_MESSAGE_RESULT.FAIL);

    public virtual void SendInviteMessageFortuneShare(int score, Zevuz.Client.Game.OutGame.Friend.FriendInvInfo? friend, IExternFriend? receiver)
    {
    }

    public virtual void SendInviteMessageFreeRefillChance(Zevuz.Client.Game.OutGame.Friend.FriendInvInfo? friend, IExternFriend? receiver)
    {
    }

    /// <summary>Without an outside source an invitation cannot go out: the receiver hears <see cref="eFRIEND_INVITE_RESULT.UNKNOWN"/>.</summary>
    public virtual void SendInviteMessage(Zevuz.Client.Game.OutGame.Friend.FriendInvInfo friend, IExternFriend? receiver) =>
        receiver?.OnExternInviteSend(friend, eFRIEND_INVITE_RESULT.UNKNOWN);

    /// <summary>A page of candidates from the outside source; there is none, so no page ever arrives.</summary>
    public virtual void RequestInviteFriend(int pageStart, int pageSize, IExternFriend? receiver)
    {
    }

    /// <summary>Lets the source put its own name for the member in place of <paramref name="realName"/>; this client keeps it.</summary>
    public virtual void ReplaceRealName(string? key, ref string realName)
    {
    }

    /// <summary>Whether the outside source knows the member by this id; without a source every member is known.</summary>
    public virtual bool IsExist(string? id) => true;

    public virtual eEXTERN_FRIEND_STATE GetState(string? externID) => eEXTERN_FRIEND_STATE.EXIST;

    public virtual void CheckMissingFriend(IEnumerable<long>? list)
    {
    }

    public virtual void GetInviteLink(OnExternInviteLink? action) => action?.Invoke("", false);

    public virtual string Decrypt(string text, string? key) => text;

    public virtual string Encrypt(string text, string? key) => text;

    public virtual byte[] Decrypt(byte[] bytes, string? key) => bytes;

    public virtual byte[] Encrypt(byte[] bytes, string? key) => bytes;

    public virtual bool isContactAuthNeed() => false;

    public virtual string ContactAuthNeedMessage() => "";

    public virtual bool UseExternFriendManager() => false;

    /// <summary>The plain payload of an encrypted friend-fight link (URL-safe Base64), keyed by the player's member number.</summary>
    public virtual string DecryptUrl(string text, string? key)
    {
        var base64 = text ?? "";
        URLToBase64(ref base64);
        return Decrypt(base64, key);
    }

    /// <summary>
    /// The file's bytes through the cipher hook; an empty file as it is, the raw bytes when decoding
    /// fails; null when it is missing or cannot be read, or is no regular file of at most <paramref name="limit"/> bytes
    /// (the engine's writer logs why).
    /// </summary>
    public virtual byte[]? ReadAllBytes(string path, long limit)
    {
        byte[]? raw;
        try
        {
            raw = Writer.ReadAllBytes(path, limit);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        if (raw == null || raw.Length == 0)
            return raw;
        try
        {
            return Decrypt(raw, null);
        }
        catch (Exception e) when (e is System.Security.Cryptography.CryptographicException || Json.IsBadValue(e))
        {
            // Content that does not decrypt is read as it is stored.
            return raw;
        }
    }

    /// <summary>
    /// Queues the file's new content whole with the engine's file writer (temporary file, then a move
    /// over the old one, off the frame thread); reads through this class see it at once. False when the
    /// folder cannot be made; a write that fails later is logged and the old file stays as it was.
    /// </summary>
    public virtual bool WriteAllBytes(string path, byte[] data) => WriteAllBytes(path, data, null);

    /// <summary>As above; <paramref name="written"/> hears on the main thread whether the file got the content.</summary>
    public virtual bool WriteAllBytes(string path, byte[] data, Action<bool>? written)
    {
        try
        {
            var folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder))
                Writer.Root.CreateFolder(folder);
            Writer.Write(path, Encrypt(data ?? [], null), written);
            return true;
        }
        catch (Exception e) when (IsWriteFault(e))
        {
            Log.Error("ExternFriendManager.WriteAllBytes " + path + ": " + e.GetType().Name + ": " + e.Message);
            written?.Invoke(false);
            return false;
        }
    }

    // What making the folder, encoding and queueing the write raise for a path or a disk that cannot be used.
    private static bool IsWriteFault(Exception e) =>
        e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException
            or System.Security.Cryptography.CryptographicException;

    /// <summary>
    /// The file's decoded text; empty when it is missing, empty or cannot be read or decoded, or is no regular file of
    /// at most <paramref name="limit"/> bytes.
    /// </summary>
    public virtual string ReadAllText(string path, long limit)
    {
        try
        {
            var text = Writer.ReadAllText(path, limit);
            return string.IsNullOrEmpty(text) ? "" : Decrypt(text, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Security.Cryptography.CryptographicException || Json.IsBadValue(e))
        {
            // As the summary says: a file that cannot be read or decoded reads as empty.
            return "";
        }
    }

    /// <summary>
    /// Replaces the file's content with the encoded text (UTF-8, no byte-order mark), queued with the
    /// engine's file writer: the text goes to a temporary file first and is then moved over the old one,
    /// so a crash keeps the old or the new content whole. Failures leave the old file and are logged.
    /// </summary>
    public virtual void WriteAllText(string path, string data)
    {
        try
        {
            Writer.WriteText(path, Encrypt(data ?? "", null));
        }
        catch (Exception e) when (IsWriteFault(e))
        {
            // The old file stays as it was.
            Log.Error("ExternFriendManager.WriteAllText " + path + ": " + e.GetType().Name + ": " + e.Message);
        }
    }

    // ----- the outside source's cache files -----

    /// <summary>Deletes the older invitation file when one is left.</summary>
    public void Reset()
    {
        TryDelete(DataPath(OldCacheInvFileName));
    }

    /// <summary>Reads the friend cache; a cache of another account is deleted together with the invitation cache.</summary>
    public void ReadCahedList()
    {
        Reset();
        friendJson = new JsonDictionary();
        if (!Writer.Exists(CacheFilePath) || Json.Deserialize(ReadAllText(CacheFilePath, CacheLimitBytes)) is not { } doc)
            return;
        if (doc.GetString("userKey") != currentUserKey)
        {
            TryDelete(CacheFilePath);
            TryDelete(CacheInvFilePath);
            return;
        }
        friendJson = doc.GetDictionary("list") ?? new JsonDictionary();
    }

    public void WriteCachedList() =>
        WriteAllText(CacheFilePath, Json.Serialize(new JsonDictionary { ["userKey"] = currentUserKey, ["list"] = friendJson }));

    public void ReadCachedInvList()
    {
        currentYYYYMM = GetYYYYMM();
        inviteJson = new JsonDictionary();
        if (Writer.Exists(CacheInvFilePath) && Json.Deserialize(ReadAllText(CacheInvFilePath, CacheLimitBytes)) is { } doc)
            inviteJson = doc.GetDictionary("list") ?? new JsonDictionary();
        CheckYYYYMM();
    }

    public void WriteInvCachedList() =>
        WriteAllText(CacheInvFilePath, Json.Serialize(new JsonDictionary { ["YYYYMM"] = currentYYYYMM, ["list"] = inviteJson }));

    public bool CheckInvited(string invKey) => inviteJson.HasKey(invKey);

    public void AddInvitedList(string invKey)
    {
        if (!inviteJson.HasKey(invKey))
            inviteJson[invKey] = new JsonDictionary();
        WriteInvCachedList();
    }

    public static string GetYYYYMM() =>
        LocalClock.Now.ToString("yyyyMM", CultureInfo.InvariantCulture);

    /// <summary>The stored month is kept as it is: invitations are not forgotten at a month's end.</summary>
    public void CheckYYYYMM()
    {
    }

    /// <summary>Base64 to the URL-safe alphabet: padding dropped, "+" to "-", "/" to "_".</summary>
    public static string Base64ToURL(ref string text)
    {
        text = text.TrimEnd(padding[0]).Replace('+', '-').Replace('/', '_');
        return text;
    }

    /// <summary>URL-safe Base64 back to the standard alphabet, with its padding.</summary>
    public static string URLToBase64(ref string text)
    {
        text = text.Replace('_', '/').Replace('-', '+');
        switch (text.Length % 4)
        {
            case 2:
                text += padding + padding;
                break;
            case 3:
                text += padding;
                break;
        }
        return text;
    }

    /// <summary>A 32-character key of the edition, for sources whose cipher needs one.</summary>
    public static string GetAEDSP()
    {
        var env = GLK_Environment_0.Instance;
        var part = env.storeType == eSTORE_TYPE.GOOGLE_SORIMO
            ? (Zevuz.Client.Framework.Sorimo.SorimoHandle.userInfo?.id ?? 0).ToString(CultureInfo.InvariantCulture)
            : env.GetStoreString();
        return (KeyPrefix + part + KeyFiller).Substring(0, 32);
    }

    public static string CheckKey(string? key)
    {
        key ??= "";
        return key.Length == 32 ? key : (key + KeyFiller).Substring(0, 32);
    }

    private static void TryDelete(string path)
    {
        try
        {
            if (Writer.Exists(path))
                Writer.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left for the next start.
        }
    }
}
