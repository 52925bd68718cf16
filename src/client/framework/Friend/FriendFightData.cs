using System.Globalization;
using GLK;

namespace Zevuz.Client.Framework.Friend;

/// <summary>One friend-fight message body: an invitation into a room or an answer to one. Empty while <see cref="sender"/> is 0.</summary>
public class FriendFightData
{
    public static class Const
    {
        public const string KEY_FRIEND_FIGHT_COMMAND = "command";
        public const string KEY_FRIEND_FIGHT_SENDER = "sender";
        public const string KEY_FRIEND_FIGHT_KEY = "key";
        public const string KEY_FRIEND_FIGHT_ROOM_ID = "room_id";
        public const string KEY_FRIEND_FIGHT_NICK_NAME = "nickname";
        public const string KEY_FRIEND_FIGHT_MIN_MONEY = "minMoney";
        public const string KEY_FRIEND_FIGHT_MAX_MONEY = "maxMoney";
        public const string KEY_FRIEND_FIGHT_USE_MARBLE = "useMarble";
        public const string KEY_FRIEND_FIGHT_GAME_TYPE = "gameType";
        public const string KEY_FRIEND_FIGHT_URL = "url";
        public const string KEY_FRIEND_FIGHT_CHANNEL_NAME = "mpp";
        public const string KEY_FRIEND_FIGHT_TARGET_GSN = "targetGSN";
    }

    public const int INVITE = 100;

    public int command;
    public long sender;
    public int key;
    public long roomID;
    public string nickName = "";
    public long minMoney;
    public long maxMoney;
    public bool useMarble;
    public int gameType;
    public string profileURL = "";
    public string channelName = "";
    public long targetGSN;

    public bool IsEmpty() => sender == 0;

    public void Clean() => sender = 0;

    /// <summary>
    /// Reads a body; numbers may come as JSON numbers or decimal texts. A missing object, or a value
    /// that is not a number where one is due, gives an empty record.
    /// </summary>
    public static FriendFightData ExtractJson(JsonDictionary? obj)
    {
        var data = new FriendFightData();
        if (obj == null)
            return data;
        try
        {
            data.command = (int)obj.GetLong(Const.KEY_FRIEND_FIGHT_COMMAND);
            data.key = (int)obj.GetLong(Const.KEY_FRIEND_FIGHT_KEY);
            data.roomID = obj.GetLong(Const.KEY_FRIEND_FIGHT_ROOM_ID);
            if (data.command == INVITE)
            {
                data.nickName = obj.GetString(Const.KEY_FRIEND_FIGHT_NICK_NAME);
                data.minMoney = obj.GetLong(Const.KEY_FRIEND_FIGHT_MIN_MONEY);
                data.maxMoney = obj.GetLong(Const.KEY_FRIEND_FIGHT_MAX_MONEY);
                data.useMarble = obj.GetBool(Const.KEY_FRIEND_FIGHT_USE_MARBLE);
                data.gameType = (int)obj.GetLong(Const.KEY_FRIEND_FIGHT_GAME_TYPE);
                data.profileURL = obj.GetString(Const.KEY_FRIEND_FIGHT_URL);
                data.channelName = obj.GetString(Const.KEY_FRIEND_FIGHT_CHANNEL_NAME);
                data.targetGSN = obj.GetLong(Const.KEY_FRIEND_FIGHT_TARGET_GSN);
            }
            // The sender last: a body that fails part-way stays empty.
            data.sender = obj.GetLong(Const.KEY_FRIEND_FIGHT_SENDER);
        }
        catch (Exception e) when (Json.IsBadValue(e))
        {
            return new FriendFightData();
        }
        return data;
    }

    /// <summary>The body in the keys' order; member numbers as decimal texts; the invitation's eight only for <see cref="INVITE"/>.</summary>
    public JsonDictionary MakeJson()
    {
        var json = new JsonDictionary
        {
            [Const.KEY_FRIEND_FIGHT_COMMAND] = command,
            [Const.KEY_FRIEND_FIGHT_SENDER] = sender.ToString(CultureInfo.InvariantCulture),
            [Const.KEY_FRIEND_FIGHT_KEY] = key,
            [Const.KEY_FRIEND_FIGHT_ROOM_ID] = roomID,
        };
        if (command == INVITE)
        {
            json[Const.KEY_FRIEND_FIGHT_NICK_NAME] = nickName;
            json[Const.KEY_FRIEND_FIGHT_MIN_MONEY] = minMoney;
            json[Const.KEY_FRIEND_FIGHT_MAX_MONEY] = maxMoney;
            json[Const.KEY_FRIEND_FIGHT_USE_MARBLE] = useMarble;
            json[Const.KEY_FRIEND_FIGHT_GAME_TYPE] = gameType;
            json[Const.KEY_FRIEND_FIGHT_URL] = profileURL;
            json[Const.KEY_FRIEND_FIGHT_CHANNEL_NAME] = channelName;
            json[Const.KEY_FRIEND_FIGHT_TARGET_GSN] = targetGSN.ToString(CultureInfo.InvariantCulture);
        }
        return json;
    }

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"FriendFightData(command {command}, sender {sender}, room {roomID})");
}
