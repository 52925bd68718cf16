/*
 * Shows the tree picture that fits the state in MarbleTreeShared. A resting or waiting state sets
 * a still picture, the end of the first two level celebrations plays a growth clip, and level 3
 * also turns on a light that the harvest's end puts out. The clip player is looked up on this
 * object at each use, and without one the growth clips are skipped.
 */
using Zevuz.Client.Game.OutGame.MarbleWorld;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using S = Zevuz.Client.Framework.MarbleWorld.eMG_MARBLE_TREE_STATE;

namespace Zevuz.Client.Framework.MarbleWorld;

/// <summary>The tree picture of the level, its growth clips and the top level's light.</summary>
public abstract class MarbleTreeArea_0 : Behavior
{
    public List<EngineObject> treeImageList = [];
    public ClipPlayer? level3LightAnimation;

    private ClipPlayer? Clips => GetComponent<ClipPlayer>();

    public void UpdateMarbleTreeArea()
    {
        switch (MarbleTreeShared.Instance.marbleTreeState)
        {
            case S.START or S.LEVEL1_COMPLETE_ANIMATION_START:
                SetTreeImage(0);
                break;
            case S.LEVEL1_COMPLETE_ANIMATION_END:
                Clips?.Play("Treearea00");
                break;
            // The range counts on the enum's declared order: the level's rest, its watering and
            // the next celebration's start lie between these two, all with the same picture.
            case >= S.LEVEL1 and <= S.LEVEL2_COMPLETE_ANIMATION_START:
                SetTreeImage(1);
                break;
            case S.LEVEL2_COMPLETE_ANIMATION_END:
                Clips?.Play("Treearea01");
                break;
            case >= S.LEVEL2 and <= S.LEVEL3_COMPLETE_ANIMATION_START:
                SetTreeImage(2);
                break;
            case S.LEVEL3_COMPLETE_ANIMATION_END or S.LEVEL3:
                SetTreeImage(3);
                SetTreeLightAnimation(true);
                break;
            case S.HARVEST_ANIMATION_END:
                // The light is separate from the pictures, so changing the picture alone would
                // leave it on.
                SetTreeLightAnimation(false);
                SetTreeImage(0);
                break;
        }
    }

    public void SetTreeImage(int level)
    {
        // Shows the image at this index and hides the others; an index outside the list hides them
        // all.
        for (var i = 0; i < treeImageList.Count; i++)
            treeImageList[i].SetActive(i == level);
    }

    public void SetTreeLightAnimation(bool on)
    {
        if (level3LightAnimation == null)
            return;
        level3LightAnimation.Owner.SetActive(on);
        if (on)
            level3LightAnimation.Play("Level3_light");
        else
            level3LightAnimation.Stop();
    }

    public void PlayTreeAnimation(int level)
    {
        // The clip numbers run one behind the level: growing to level 1 plays Treearea00.
        var clip = level switch { 1 => "Treearea00", 2 => "Treearea01", 3 => "Treearea02", _ => null };
        if (clip != null)
            Clips?.Play(clip);
    }
}
