using System.Collections;
using System.Numerics;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>
/// The outline effect that runs over the channel cards in view, one card after another, then again
/// after a pause; it restarts when the row stops moving or a drag ends.
/// </summary>
public sealed class ChannelListAnim : Behavior, IBeginDragHandler, IEndDragHandler
{
    public const float LOOP_DELAY_TIME = 3.0f;
    public float STEP_DELAY_TIME = 0.2f;

    private readonly Stack<Routine> _loops = new();
    private readonly List<ChannelItemMediator> _channelItemList = new();
    private List<ChannelItemMediator> _visibleChannelItemList = new();
    private bool _onDrag;
    private Vector2 _prevScrollRectPosition = Vector2.Zero;
    private ScrollView? _scrollRect;

    /// <summary>The card holders in view, as the last reset found them.</summary>
    public IReadOnlyList<ChannelItemMediator> VisibleItems => _visibleChannelItemList;

    public int RunningLoops => _loops.Count;

    protected override void Start()
    {
        _scrollRect = Owner.GetComponent<ScrollView>();
        _scrollRect?.OnValueChanged.AddListener(onPositionChanged);
    }

    public void AddChannelItem(ChannelItemMediator? holder)
    {
        if (holder != null && !_channelItemList.Contains(holder))
            _channelItemList.Add(holder);
    }

    public void RemoveChannelItem(ChannelItemMediator holder) => _channelItemList.Remove(holder);

    public void RemoveAllChannelItem()
    {
        _channelItemList.Clear();
        StopAllBgOutLineEffect();
    }

    /// <summary>Finds the cards with a corner inside the row's width and starts a loop over them.</summary>
    public void ResetBgOutLineEffect()
    {
        _visibleChannelItemList = new List<ChannelItemMediator>();
        if (Owner.GetComponent<UiRect>() is not { } rect)
            return;
        var corners = rect.GetWorldCorners();
        float minX = corners[0].X, maxX = corners[3].X;
        var visible = _channelItemList
            .Where(h => h.IsAlive && h.Owner.ActiveInHierarchy && h.Owner.GetComponent<UiRect>() is { } r
                && r.GetWorldCorners().Any(c => c.X >= minX && c.X <= maxX))
            .ToList();
        if (visible.Count == 0)
            return;
        _visibleChannelItemList = visible;
        _loops.Push(StartRoutine(loop()));
    }

    public void StopAllBgOutLineEffect()
    {
        while (_loops.Count > 0)
            StopRoutine(_loops.Pop());
    }

    private IEnumerator loop()
    {
        while (true)
        {
            foreach (var holder in _visibleChannelItemList.ToArray())
            {
                holder.PlayBgOutLineEffect();
                yield return new WaitSeconds(STEP_DELAY_TIME);
            }
            // A newer loop took over: the older one stops.
            if (_loops.Count > 1)
                StopRoutine(_loops.Pop());
            yield return new WaitSeconds(LOOP_DELAY_TIME);
        }
    }

    public void OnBeginDrag(PointerData data) => _onDrag = true;

    public void OnEndDrag(PointerData data)
    {
        _onDrag = false;
        ResetBgOutLineEffect();
    }

    private void onPositionChanged(Vector2 position)
    {
        if (!_onDrag && _scrollRect != null && _scrollRect.Velocity.X == 0
            && Vector2.DistanceSquared(position, _prevScrollRectPosition) >= 9.99999944e-11f)
            ResetBgOutLineEffect();
        _prevScrollRectPosition = position;
    }
}
