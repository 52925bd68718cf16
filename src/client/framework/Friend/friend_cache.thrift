// The friend cache files: the friend list ("friend.db") and the recent players ("recent_players.db").

namespace netstd Zevuz.Client.Framework.Friend

struct friendInfo {
  1: i64 gsn
  2: string profileURL
  3: string nickName
  4: string realName
  5: i64 login_dt
  6: string accept_cd
  7: bool check
  8: i32 key
  9: string email
}

struct FriendInfoFile {
  1: i64 gsn
  2: map<i64, friendInfo> data
}

// Recent players: players met who are not friends, oldest first.

struct RecentPlayerInfo {
  1: i64 gsn
  2: string nickName
  3: string profileURL
  4: i32 level
  5: i32 gameType
  6: i64 metDateTime
}

struct RecentPlayersCache {
  1: i32 ver
  2: i64 owner
  3: list<RecentPlayerInfo> playerList
}
