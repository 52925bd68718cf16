/*
 * Runs a carousel whose three pages are reused for a list of any length. ShowList takes the
 * entries and sets CurrentIndex, whose setter centres the content and has SetList fill the pages.
 * Next, Prev and the timer in AutoRoll end in Slide, which starts a tween; Move follows it and
 * MoveComplete makes the target the current entry. nextIndex carries the target between those two
 * steps, and autoRolling holds the pending timer.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Zevuz.Client.Framework.Tween;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>
/// The main page's carousel: three pages around the current entry, a slide every 5 seconds with two or
/// more entries, arrows locked while a slide runs, no sliding while a page is held.
/// </summary>
public class StoreMainGoodsList : Behavior
{
    public const float AUTO_SECONDS = 5f;
    public const float SLIDE_SECONDS = 0.3f;

    public TextLabel? indexText;
    public UiRect? itemPrefabs;
    public Button? prevBtn;
    public Button? nextBtn;
    public EngineObject? viewContent;
    public UiRect? maskRectTransform;
    public DragEventHelper? dragHelper;
    public readonly List<StoreMainGoods> listItem = [];
    public List<StoreRecommendGoodsInfo>? curInfoList;
    public int currentIndex;
    public int nextIndex;
    public int totalCount;
    public float itemWidth = 829;
    public float space = 20;
    public Routine? autoRolling;
    private bool playing;

    protected override void Start()
    {
        if (itemPrefabs != null)
        {
            // The measured width replaces the default, and SetList then places entries that were
            // already shown by that width.
            itemWidth = itemPrefabs.Rect.Width;
            SetList();
        }
        if (dragHelper != null)
        {
            dragHelper.OnLeftDrag = Prev;
            dragHelper.OnRightDrag = Next;
        }
        // The pages must be in listItem by now, since their hold helpers are connected here.
        foreach (var page in listItem)
        {
            if (page.Owner.GetComponent<StoreMainGoodsItemScaleUpEventHelper>() is { } helper)
            {
                helper.OnItemScaleUp = () => MastScaleUp = true;
                helper.OnItemScaleDown = () => MastScaleUp = false;
            }
        }
    }

    public void ShowList(IReadOnlyList<StoreRecommendGoodsInfo>? entries)
    {
        curInfoList = entries?.ToList();
        if (curInfoList is not { Count: > 0 })
            return;
        // The lock, the timer and the tween of an earlier list are cleared first, so its slide
        // cannot end on an index chosen for other entries.
        PlayingTween = false;
        StopAutoRolling();
        GLKTween.cancel(Owner, false);
        // totalCount must be set before CurrentIndex, whose setter writes it into the counter:
        // three entries give 1/3.
        totalCount = curInfoList.Count;
        CurrentIndex = 0;
        var many = totalCount >= 2;
        prevBtn?.Owner.SetActive(many);
        nextBtn?.Owner.SetActive(many);
        if (dragHelper != null)
            dragHelper.Enabled = many;
        StartAutoRolling();
    }

    public int CurrentIndex
    {
        get => currentIndex;
        set
        {
            // An index at or past the end is ignored and the pages stay as they were.
            if (curInfoList == null || value >= curInfoList.Count)
                return;
            currentIndex = value;
            if (viewContent != null)
                viewContent.LocalPosition = Vector3.Zero;
            SetList();
            if (indexText != null)
                indexText.Text = string.Format(CultureInfo.InvariantCulture, "{0}<color=#ffffff55>/{1}</color>", value + 1, totalCount);
        }
    }

    public bool PlayingTween
    {
        get => playing;
        set
        {
            playing = value;
            if (prevBtn != null)
                prevBtn.Interactable = !value;
            if (nextBtn != null)
                nextBtn.Interactable = !value;
        }
    }

    /// <summary>Held: the mask widens and the auto slide stops; released, it starts again.</summary>
    public bool MastScaleUp
    {
        set
        {
            if (maskRectTransform == null)
                return;
            if (value)
            {
                // The edges move outwards by the space between pages, 20 on each side by default.
                maskRectTransform.OffsetMin = new Vector2(-space, -space);
                maskRectTransform.OffsetMax = new Vector2(space, space);
                StopAutoRolling();
            }
            else
            {
                maskRectTransform.OffsetMin = Vector2.Zero;
                maskRectTransform.OffsetMax = Vector2.Zero;
                StartAutoRolling();
            }
        }
    }

    private void SetList()
    {
        if (curInfoList == null || listItem.Count < 3)
            return;
        var n = curInfoList.Count;
        var c = currentIndex;
        // The neighbours wrap round: with five entries, index 0 has 4 on its left and 1 on its
        // right. A single entry fills all three pages, and with two both sides show the same one.
        Place(listItem[1], curInfoList[c], 0);
        Place(listItem[0], curInfoList[c == 0 ? n - 1 : c - 1], -(space + itemWidth));
        Place(listItem[2], curInfoList[c + 1 == n ? 0 : c + 1], space + itemWidth);
    }

    private static void Place(StoreMainGoods page, StoreRecommendGoodsInfo entry, float x)
    {
        page.ShowMainGoods(entry);
        page.Owner.LocalPosition = new Vector3(x, 0, 0);
    }

    /// <summary>
    /// The content moves left to bring in the right-hand page, hence the negative width; after the
    /// last entry the target is 0.
    /// </summary>
    public void Next() => Slide(currentIndex + 1 >= totalCount ? 0 : currentIndex + 1, -itemWidth);

    public void Prev() => Slide(currentIndex == 0 ? totalCount - 1 : currentIndex - 1, itemWidth);

    private void Slide(int target, float to)
    {
        if (totalCount < 2)
            return;
        nextIndex = target;
        GLKTween.value(Owner, 0f, to, SLIDE_SECONDS).SetEase(GLKTween.EaseType.linear).SetOnUpdate(Move).SetOnComplete(MoveComplete);
        // Restarting the timer here gives the next automatic slide its full wait, whether this one
        // came from a button, a swipe or the timer.
        StartAutoRolling();
    }

    public void Move(float x)
    {
        PlayingTween = true;
        if (viewContent != null)
            viewContent.LocalPosition = new Vector3(x, 0, 0);
    }

    public void MoveComplete()
    {
        // The setter puts the content back to zero and refills the pages in one go, so the entry
        // that slid in is now on the centre page.
        CurrentIndex = nextIndex;
        PlayingTween = false;
    }

    public void StartAutoRolling()
    {
        if (totalCount < 2)
            return;
        // A pending timer is stopped first so that two never run side by side.
        StopAutoRolling();
        autoRolling = StartRoutine(AutoRoll());
    }

    public void StopAutoRolling()
    {
        if (autoRolling != null)
            StopRoutine(autoRolling);
        autoRolling = null;
    }

    private IEnumerator AutoRoll()
    {
        yield return new WaitSeconds(AUTO_SECONDS);
        // Cleared before Next, because Next restarts the timer and would otherwise stop the
        // routine it is being called from.
        autoRolling = null;
        Next();
    }

    public void OBB_OnPrev()
    {
        SFXPlayer.PlaySound(Framework.Sound.SFX_OUTGAME.BUTTON);
        Prev();
    }

    public void OBB_OnNext()
    {
        SFXPlayer.PlaySound(Framework.Sound.SFX_OUTGAME.BUTTON);
        Next();
    }
}
