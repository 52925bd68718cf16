/*
 * Holds the behaviour common to both tab pages: their counts, empty state and receive-all button.
 * AchievementScene calls SetMissionCount after each list answer, which prepares the scroll area on
 * first use and switches the texts and buttons. A press on receive-all sends the path from
 * AllReward, and a successful answer calls Reload, so fresh counts come back through
 * SetMissionCount. Subclasses supply the path, the reward key and the reload.
 */
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.List;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Tab;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Achievement;

/// <summary>What the daily and the season tab share: the list, the count, the empty state and receive-all.</summary>
public abstract class AchievementTapBase : GLKTabContents
{
    public ScrollList? scrollList;
    public ScrollView? scrollRect;
    public TextLabel? missionInfo;
    public EngineObject? emptyMission;
    public EngineObject? btnRecieveAll;
    public EngineObject? btnRecieveAllDim;
    public EngineObject? recvRewardMsg;
    /// <summary>
    /// Set once the scroll area has been emptied. Start and SetMissionCount both test it, so
    /// whichever runs first does the clearing and the other leaves loaded rows alone.
    /// </summary>
    public bool isFindObjects;
    protected readonly RVTHandle handle = new();
    private bool _receiving;

    /// <summary>The receive-all path and its reward object's key.</summary>
    protected abstract (string path, string rewardKey) AllReward { get; }

    /// <summary>Queues the reload of this tab's list.</summary>
    protected abstract void Reload(AchievementScene scene);

    protected override void Start()
    {
        if (!isFindObjects)
            FindObjects();
    }

    public virtual void FindObjects()
    {
        isFindObjects = true;
        scrollList?.Clear();
        AchievementScene.ChildDestroyClear(scrollRect?.Content?.Owner);
    }

    public void SetMissionCount(int complete, int total, int ready)
    {
        // Counts can arrive before Start has run. Clearing now keeps Start from removing the rows
        // that are filled in next.
        if (!isFindObjects)
            FindObjects();
        if (total < 1)
        {
            if (missionInfo != null)
                missionInfo.Text = "";
            emptyMission?.SetActive(true);
        }
        else
        {
            if (missionInfo != null)
                missionInfo.Text = "달성현황 : " + complete.ToString(CultureInfo.InvariantCulture) + "/" + total.ToString(CultureInfo.InvariantCulture);
            emptyMission?.SetActive(false);
        }
        // ready is the number of rewards waiting: 0 shows the dimmed button, 1 or more the active
        // one. With complete 2, total 5 and ready 1 the text ends in "2/5" and the active button
        // shows.
        btnRecieveAll?.SetActive(ready >= 1);
        btnRecieveAllDim?.SetActive(ready < 1);
    }

    public void PlayRewardMsg(bool play)
    {
        // False is ignored, so this can show the message but not hide it.
        if (play)
            recvRewardMsg?.SetActive(true);
    }

    /// <summary>Collects every waiting reward of the tab; a second press before the answer sends nothing.</summary>
    public void OBB_OnClick_RecieveAll()
    {
        if (_receiving)
            return;
        _receiving = true;
        handle.ReqBusinessContentsJson(AllReward.path, null, OnRecvAllReward, true);
    }

    private void OnRecvAllReward(string url, string json)
    {
        // Released before the checks, so a failed answer does not leave the button blocked.
        _receiving = false;
        var doc = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(doc != null, "MLI001", "");
        GlobalPopup_0.AssertToChannel(doc!.ReadLong("result") != 0, "MLI002", "");
        var value = doc.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "MLI003", "");
        var reward = value!.GetDictionary(AllReward.rewardKey);
        GlobalPopup_0.AssertToChannel(reward != null, "MLI004", "");
        // A result_code other than 1, or a page that is gone, ends here without reload or message.
        if (reward!.ReadLong("result_code") != 1 || AchievementScene.Instance is not { } scene)
            return;
        Reload(scene);
        recvRewardMsg?.SetActive(true);
    }
}
