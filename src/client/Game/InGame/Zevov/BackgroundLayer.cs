/*
 * Picks one of three background sets when the layer wakes or SetBackground is called, and shows
 * its plain or decorated object. Normally the sets not chosen are destroyed; when the user is
 * flagged as attached, the normal set is shown and the others are only hidden. The room-number
 * plate is independent of this and is refreshed by OBB_RecvAnsUserEntry.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// The table's background by channel type (5 jang-ddang, 6 and 7 kwang-ddang, else normal), each set
/// plain or decorated by the player's preference, and the room-number plate of a friends room.
/// </summary>
public class BackgroundLayer : InGameLayer<BackgroundLayer>
{
    public EngineObject?[]? normalBg;
    public EngineObject?[]? jangDdangBg;
    public EngineObject?[]? kwangDdangBg;
    public EngineObject? roomNo;
    public TextLabel? roomText;

    /// <summary>How often the background was chosen.</summary>
    public int setBackgroundCount;

    protected override void Awake()
    {
        base.Awake();
        SetBackground();
    }

    public void SetBackground()
    {
        setBackgroundCount++;
        if (GameData_0.userInfo.isAttached)
        {
            showSet(normalBg);
            hideSet(jangDdangBg);
            hideSet(kwangDdangBg);
            return;
        }
        var option = InGameShared.Instance.roomOption.option;
        // The room option's label type wins when it is set; otherwise the category's channel type
        // decides, read on the same number scale.
        var channelType = option.__isset.labelType ? option.LabelType : GameData_0.categoryInfo.channelType;
        ref var chosen = ref normalBg;
        if (channelType == 5)
            chosen = ref jangDdangBg;
        else if (channelType is 6 or 7)
            chosen = ref kwangDdangBg;
        showSet(chosen);
        forgetUnless(ref normalBg, chosen);
        forgetUnless(ref jangDdangBg, chosen);
        forgetUnless(ref kwangDdangBg, chosen);
    }

    /// <summary>
    /// Destroys a set and clears its field, so a later SetBackground that picks it finds null and
    /// shows nothing. Comparing by reference spares the chosen set.
    /// </summary>
    private static void forgetUnless(ref EngineObject?[]? set, EngineObject?[]? chosen)
    {
        if (set == null || ReferenceEquals(set, chosen))
            return;
        foreach (var obj in set)
            obj?.Destroy();
        set = null;
    }

    private static void showSet(EngineObject?[]? set)
    {
        if (set == null)
            return;
        // Index 0 is the plain object and index 1 the decorated one, switched in opposition; a
        // shorter array or a null entry is skipped.
        var decorated = UserDefault.GetBool(UserDefault.eKEY_BOOL.IN_GAME_DECORATION);
        if (set.Length > 0)
            set[0]?.SetActive(!decorated);
        if (set.Length > 1)
            set[1]?.SetActive(decorated);
    }

    private static void hideSet(EngineObject?[]? set)
    {
        foreach (var obj in set ?? [])
            obj?.SetActive(false);
    }

    public void OBB_RecvAnsUserEntry() => SetRoomNo();

    public void SetRoomNo()
    {
        // Without a UIData instance the comparison is false, so the plate is hidden.
        var friends = UIData.Instance?.roomType == (int)Zevuz.Protocol.eSD_ROOM_TYPE.SD_ROOM_TYPE_FRIENDS;
        roomNo?.SetActive(friends);
        if (friends && roomText != null)
            roomText.Text = InGameShared.Instance.roomOption.option.RoomNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
