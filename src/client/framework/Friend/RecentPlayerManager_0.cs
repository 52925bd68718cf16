/*
 * Keeps the recent-player list in memory and mirrors it to a cache file stamped with the owning
 * account. The methods that read or edit the list call ReadCache(false) first, which loads the
 * file only when the memory copy is absent or belongs to another account, so an account switch is
 * picked up at the next call. Edits change memory and set m_isDirty; the disk is untouched until
 * WriteCache runs.
 */
using GLK;
using Rvt.Client.Frame;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Engine;

namespace Zevuz.Client.Framework.Friend;

/// <summary>
/// Up to 20 players met who are not friends, newest last, cached in "recent_players.db" for the
/// account that owns it; another account's file is discarded.
/// </summary>
public class RecentPlayerManager_0<T> : Singleton<T> where T : RecentPlayerManager_0<T>
{
    public const int PLAYER_LIST_UPPER_LIMIT = 20;

    public static readonly int version = 0;

    protected RecentPlayersCache? m_cache;
    protected bool m_isDirty = true;

    private static long MyGsn => GameData_0.userInfo.gsn;

    /// <summary>The largest cache read: it keeps the last few dozen players met, some kilobytes; a larger file counts as none.</summary>
    public const int CacheLimitBytes = 1024 * 1024;

    /// <summary>
    /// Needs m_cache to be set, so ReadCache must have run first; a null list inside the cache is
    /// replaced by an empty one.
    /// </summary>
    private List<RecentPlayerInfo> List => m_cache!.PlayerList ??= new List<RecentPlayerInfo>();

    private bool IsValid => m_cache != null && m_cache.Owner == MyGsn;

    public static string cachePath()
    {
        var folder = EngineHost.TryGetCurrent(out var host) ? host.App.CacheFolder : Path.GetTempPath();
        return Path.Combine(folder, "recent_players.db");
    }

    /// <summary>
    /// Whichever path it takes, this ends with a cache owned by the current account and a non-null
    /// list; absent or undecodable bytes give an empty one. With force, unsaved edits in memory
    /// give way to what the file holds.
    /// </summary>
    public virtual void ReadCache(bool force)
    {
        if (!force && IsValid)
            return;
        m_cache ??= new RecentPlayersCache();
        var bytes = ExternFriendManager.Instance.ReadAllBytes(cachePath(), CacheLimitBytes);
        if (bytes == null)
        {
            ResetCache();
            return;
        }
        try
        {
            m_cache = Serializer.Decode(new RecentPlayersCache(), bytes);
            m_isDirty = false;
        }
        catch (Exception e) when (e is Thrift.TException or IOException or InvalidOperationException or ArgumentException or OverflowException or OutOfMemoryException or AggregateException)
        {
            ResetCache();
        }
        // ResetCache also turns m_isDirty back to true, so the next WriteCache replaces the other
        // account's file.
        if (m_cache.Owner != MyGsn)
            ResetCache();
        m_cache.PlayerList ??= new List<RecentPlayerInfo>();
    }

    private void ResetCache()
    {
        m_cache = new RecentPlayersCache { Owner = MyGsn, PlayerList = new List<RecentPlayerInfo>(), Ver = version };
        m_isDirty = true;
    }

    /// <summary>Writes a valid cache when forced or changed; a failed write leaves the old file.</summary>
    public virtual void WriteCache(bool force)
    {
        if (!IsValid || !(force || m_isDirty))
            return;
        ExternFriendManager.Instance.WriteAllBytes(cachePath(), Serializer.Encode(m_cache!));
    }

    public virtual void AddPlayer(long gsn, string nickName, string profileURL, int level, int gameType)
    {
        ReadCache(false);
        if (gsn == MyGsn || FriendManager.Instance.IsFriend(gsn))
            return;
        var now = FriendManager.PackedNow();
        var index = FindPlayer(gsn);
        RecentPlayerInfo record;
        if (index < 0)
        {
            // Only a new player can grow the list. At 20 entries the one at index 0, met longest
            // ago, is removed and its object refilled and appended, so the count goes 20, 19, 20.
            if (List.Count < PLAYER_LIST_UPPER_LIMIT)
            {
                record = new RecentPlayerInfo();
            }
            else
            {
                record = List[0];
                List.RemoveAt(0);
            }
        }
        else
        {
            // A player met again is taken out here and appended below, which moves the record to
            // the newest end and leaves the count unchanged.
            record = List[index];
            List.RemoveAt(index);
        }
        record.Gsn = gsn;
        record.NickName = nickName ?? "";
        record.ProfileURL = profileURL ?? "";
        record.Level = level;
        record.GameType = gameType;
        record.MetDateTime = now;
        List.Add(record);
        m_isDirty = true;
    }

    public virtual void RemovePlayer(long gsn)
    {
        ReadCache(false);
        var index = FindPlayer(gsn);
        if (index < 0)
            return;
        List.RemoveAt(index);
        m_isDirty = true;
    }

    public virtual void ClearPlayers()
    {
        ReadCache(false);
        if (List.Count == 0)
            return;
        List.Clear();
        m_isDirty = true;
    }

    public int GetPlayerCount()
    {
        ReadCache(false);
        return List.Count;
    }

    public RecentPlayerInfo GetPlayerAt(int index)
    {
        ReadCache(false);
        return List[index];
    }

    /// <summary>
    /// Returns the live list, not a copy, so later additions and removals show through it.
    /// </summary>
    public IReadOnlyList<RecentPlayerInfo> GetPlayerList()
    {
        ReadCache(false);
        return List;
    }

    /// <summary>
    /// An iterator: the cache check runs at the first step of the enumeration, not at the call.
    /// </summary>
    public IEnumerable<RecentPlayerInfo> GetPlayerListOrderByLatest()
    {
        ReadCache(false);
        for (var i = List.Count - 1; i >= 0; i--)
            yield return List[i];
    }

    /// <summary>The last position of the member, or -1.</summary>
    public int FindPlayer(long gsn)
    {
        ReadCache(false);
        return List.FindLastIndex(p => p.Gsn == gsn);
    }
}
