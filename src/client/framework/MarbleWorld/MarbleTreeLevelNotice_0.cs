/*
 * Keeps the strip of level notices in step with the state in MarbleTreeShared and writes each
 * level's yield on it. InitLevelNoticeText needs the level infos, so it belongs after the list
 * answer has been stored. UpdateMarbleTreeLevelNotice then sets the strip at once for resting
 * states or plays a clip where a level has just been reached or harvested.
 */
using System.Globalization;
using Zevuz.Client.Game.OutGame.MarbleWorld;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using S = Zevuz.Client.Framework.MarbleWorld.eMG_MARBLE_TREE_STATE;

namespace Zevuz.Client.Framework.MarbleWorld;

/// <summary>The strip of level notices with each level's harvest yield.</summary>
public abstract class MarbleTreeLevelNotice_0 : Behavior
{
    public List<EngineObject> level0ObjectList = [];
    public List<EngineObject> level1ObjectList = [];
    public List<EngineObject> level2ObjectList = [];
    public List<EngineObject> level3ObjectList = [];
    public List<TextLabel> level1TextList = [];
    public List<TextLabel> level2TextList = [];
    public List<TextLabel> level3TextList = [];

    private ClipPlayer? Clips => GetComponent<ClipPlayer>();

    public void InitLevelNoticeText()
    {
        var shared = MarbleTreeShared.Instance;
        // Levels count from 1 and the array from 0, hence k - 1 below; level 0 has no yield text.
        List<TextLabel>[] lists = [level1TextList, level2TextList, level3TextList];
        for (var k = 1; k <= 3; k++)
        {
            // A level the answer has no entry for keeps its texts.
            if (shared.LevelInfo(k) is not { } info)
                continue;
            foreach (var text in lists[k - 1])
                text.Text = info.marbleCnt.ToString(CultureInfo.InvariantCulture) + "개";
        }
    }

    public void UpdateMarbleTreeLevelNotice()
    {
        switch (MarbleTreeShared.Instance.marbleTreeState)
        {
            case S.START or S.LEVEL1_COMPLETE_ANIMATION_START: SetLevelNotice(0); break;
            case S.LEVEL1_COMPLETE_ANIMATION_END: PlayLevelNoticeAnimation(1); break;
            // Relies on the enum's order, so a state declared between these two bounds gets the
            // level 1 notice as well.
            case >= S.LEVEL1 and <= S.LEVEL2_COMPLETE_ANIMATION_START: SetLevelNotice(1); break;
            case S.LEVEL2_COMPLETE_ANIMATION_END: PlayLevelNoticeAnimation(2); break;
            case >= S.LEVEL2 and <= S.LEVEL3_COMPLETE_ANIMATION_START: SetLevelNotice(2); break;
            case S.LEVEL3_COMPLETE_ANIMATION_END: PlayLevelNoticeAnimation(3); break;
            case S.LEVEL3: SetLevelNotice(3); break;
            // A harvest sends the strip back to level 0 through a clip.
            case S.HARVEST_ANIMATION_END: PlayLevelNoticeAnimation(0); break;
        }
    }

    public void SetLevelNotice(int level)
    {
        List<EngineObject>[] lists = [level0ObjectList, level1ObjectList, level2ObjectList, level3ObjectList];
        foreach (var list in lists)
        {
            // Everything goes off first, so an object lit for the previous level doesn't stay on
            // beside the new one.
            foreach (var obj in list)
                obj.SetActive(false);
        }
        for (var k = 0; k < lists.Length; k++)
        {
            // Object 0 of a list is the current level's look and object 1 the look for the other
            // levels. For level 2, lists 0, 1 and 3 show object 1 and list 2 shows object 0.
            var index = k == level ? 0 : 1;
            if (index < lists[k].Count)
                lists[k][index].SetActive(true);
        }
    }

    /// <summary>
    /// Level 2 plays the clip Level02.
    /// </summary>
    public void PlayLevelNoticeAnimation(int level) => Clips?.Play("Level0" + level.ToString(CultureInfo.InvariantCulture));
}
