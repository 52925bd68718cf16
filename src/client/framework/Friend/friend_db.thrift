// The friend cache file: the owner's member number and the friends by member number.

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
