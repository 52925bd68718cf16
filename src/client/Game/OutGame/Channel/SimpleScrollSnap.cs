/*
 * Pages a scroll view: Build turns the content's active children into a list of normalized scroll
 * positions, and the other methods move an index through that list. Drags, edge taps and the page
 * methods settle _currentPage first and then call Reposition, which scrolls to that entry and
 * raises OnSelectionChangeEndEvent. The edge distance and the positions are measured only in
 * Build, so it has to run again when the children or the viewport size change. The scroll view's
 * Horizontal flag picks the axis for sizes, positions and drag direction.
 */
using System.Numerics;
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>
/// Turns a scroll view into a pager: one snap position per active child of the content; a drag far
/// enough or a tap near an edge turns the page, anything else snaps back. Each settled page is reported.
/// </summary>
public class SimpleScrollSnap : Behavior, IBeginDragHandler, IEndDragHandler, IPointerClickHandler
{
    public static class AnimConst
    {
        public const float REPOSITION_DURATION = 0.2f;
        public const GLKTween.EaseType REPOSITION_EASE_TYPE = GLKTween.EaseType.easeInOutExpo;
    }

    public sealed class ScrollSnapItem
    {
        public UiRect _rectTransform = null!;
        public Vector3 _anchorPosition = Vector3.Zero;
        public float _normalizedPosition;
    }

    /// <summary>
    /// Receives the page index and the page count. Reposition raises it whenever it has a page to
    /// show, so Build and a snap back to the same page report too.
    /// </summary>
    public Action<int, int>? OnSelectionChangeEndEvent;
    public ScrollView? _scrollRect;
    private readonly List<ScrollSnapItem> _scrollSnapItems = new();
    private int _currentPage;
    private float _moveableDistance;
    /// <summary>
    /// Share of the viewport a drag must cover before the page turns: 0.5 of a 400 wide viewport
    /// gives 200.
    /// </summary>
    private float _moveableValue = 0.5f;
    private bool _isDragging;
    private float _sideClickDistance;
    /// <summary>
    /// Share of the viewport at each end that counts as an edge, read by Build. At 0.5 the two
    /// zones meet: in a 400 wide viewport a tap at 200 goes back and one at 201 goes forward.
    /// </summary>
    public float _sideClickDistanceRate = 0.5f;
    public bool _sideClick = true;
    private Vector3 _beginDragPosition = Vector3.Zero;

    public int CurrentPage => _currentPage;

    public int MaxPage => _scrollSnapItems.Count;

    public IReadOnlyList<ScrollSnapItem> Items => _scrollSnapItems;

    public float MoveableValue
    {
        get => _moveableValue;
        set
        {
            // Without a viewport only the share is stored; Build derives the distance from it
            // later.
            _moveableValue = value;
            if (_scrollRect?.Viewport is { } viewport)
                _moveableDistance = axisSize(viewport) * value;
        }
    }

    private bool horizontal => _scrollRect?.Horizontal ?? true;

    private float axisSize(UiRect rect) => horizontal ? rect.Width : rect.Height;

    /// <summary>Measures the pages and shows the first.</summary>
    public void Build()
    {
        _currentPage = 0;
        _scrollSnapItems.Clear();
        _scrollRect ??= Owner.GetComponent<ScrollView>();
        if (_scrollRect == null)
            return;
        _scrollRect.ScrollSensitivity = 0;
        if (_scrollRect.Content is not { } content || _scrollRect.Viewport is not { } viewport)
            return;
        // Child offsets and the content size are read below, so the layout must be finished first.
        LayoutPass.ForceRebuildLayoutImmediate(content);
        var view = axisSize(viewport);
        _moveableDistance = view * _moveableValue;
        _sideClickDistance = view * _sideClickDistanceRate;
        if (horizontal)
            _scrollRect.HorizontalNormalizedPosition = 0;
        else
            _scrollRect.VerticalNormalizedPosition = 0;
        // Content no wider than the view cannot scroll: every page sits at the start.
        var range = axisSize(content) - view;
        foreach (var child in content.Owner.Children)
        {
            if (!child.IsAlive || !child.ActiveSelf || child.GetComponent<UiRect>() is not { } rect)
                continue;
            var lower = horizontal ? rect.OffsetMin.X : rect.OffsetMin.Y;
            // The scroll position that centres the child in the view. With a view of 300 and
            // content of 900 the range is 600; a 300 wide child starting at 300 gives (300 + 150 -
            // 150) / 600 = 0.5. The clamp keeps outer children from asking for a position past
            // either end.
            var position = range > 0 ? Math.Clamp((lower + axisSize(rect) * 0.5f - view * 0.5f) / range, 0f, 1f) : 0f;
            _scrollSnapItems.Add(new ScrollSnapItem { _rectTransform = rect, _normalizedPosition = position });
        }
        Reposition(false);
    }

    public void NextScreen()
    {
        _currentPage++;
        // Past the last page the index is put back without a Reposition, so nothing is reported;
        // the Max keeps it at 0 when there are no pages.
        if (_currentPage < _scrollSnapItems.Count)
            Reposition(true);
        else
            _currentPage = Math.Max(_scrollSnapItems.Count - 1, 0);
    }

    public void PreviousScreen()
    {
        _currentPage--;
        if (_currentPage >= 0)
            Reposition(true);
        else
            _currentPage = 0;
    }

    public void ChangePage(int page, bool animation)
    {
        if (_currentPage < 0 || _currentPage > _scrollSnapItems.Count - 1)
            return;
        _currentPage = page;
        Reposition(animation);
    }

    public int GetPageByNearestItem()
    {
        if (_scrollSnapItems.Count == 0)
            return 0;
        if (_scrollRect == null)
            return _currentPage;
        var now = current();
        var best = 0;
        for (var i = 1; i < _scrollSnapItems.Count; i++)
        {
            // The comparison is strict, so the lower index wins a tie: with pages at 0 and 0.5 and
            // the view at 0.25, page 0 is returned.
            if (Math.Abs(_scrollSnapItems[i]._normalizedPosition - now) < Math.Abs(_scrollSnapItems[best]._normalizedPosition - now))
                best = i;
        }
        return best;
    }

    public int GetPageByDragSpeed(PointerData data) => _currentPage;

    private float current() => _scrollRect == null ? 0 : horizontal ? _scrollRect.HorizontalNormalizedPosition : _scrollRect.VerticalNormalizedPosition;

    private void setPosition(float value)
    {
        if (_scrollRect == null)
            return;
        if (horizontal)
            _scrollRect.HorizontalNormalizedPosition = value;
        else
            _scrollRect.VerticalNormalizedPosition = value;
    }

    private void Reposition(bool animation)
    {
        // Stops an empty list, where the index is 0, or -1 after a long drag.
        if (_currentPage >= _scrollSnapItems.Count || _currentPage < 0 || _scrollRect == null)
            return;
        var item = _scrollSnapItems[_currentPage];
        if (animation)
        {
            GLKTween.value(Owner, current(), item._normalizedPosition, AnimConst.REPOSITION_DURATION)
                .SetEase(AnimConst.REPOSITION_EASE_TYPE)
                .SetOnUpdate(setPosition)
                .SetOnComplete(() => setPosition(item._normalizedPosition));
        }
        setPosition(item._normalizedPosition);
        OnSelectionChangeEndEvent?.Invoke(_currentPage, _scrollSnapItems.Count);
    }

    public virtual void OnBeginDrag(PointerData data)
    {
        _isDragging = true;
        // A running snap would keep writing the scroll position against the drag.
        GLKTween.cancel(Owner, false);
        if (_scrollRect?.Content is { } content)
            _beginDragPosition = content.Owner.LocalPosition;
    }

    public virtual void OnEndDrag(PointerData data)
    {
        _isDragging = false;
        _currentPage = GetPageByDragDistance();
        Reposition(true);
    }

    public virtual void OnPointerClick(PointerData data)
    {
        if (_scrollRect?.Viewport is not { } viewport)
            return;
        var local = viewport.InverseTransformPoint(new Vector3(data.Position, 0));
        OnSideClick(horizontal ? local.X : local.Y);
    }

    /// <summary>A tap at <paramref name="local"/> along the viewport: the edge zones turn the page.</summary>
    public void OnSideClick(float local)
    {
        if (!_sideClick || _isDragging || _scrollRect?.Viewport is not { } viewport)
            return;
        if (local <= _sideClickDistance)
            PreviousScreen();
        else if (local >= axisSize(viewport) - _sideClickDistance)
            NextScreen();
    }

    private int GetPageByDragDistance()
    {
        if (_scrollRect?.Content is not { } content)
            return _currentPage;
        var now = content.Owner.LocalPosition;
        // A shorter drag keeps the page, and Reposition then snaps back. With a threshold of 200,
        // moving the content from x 0 to -250 passes it, and the negative difference selects the
        // next page, capped at the last.
        if (Vector3.Distance(_beginDragPosition, now) < _moveableDistance)
            return _currentPage;
        var diff = horizontal ? now.X - _beginDragPosition.X : now.Y - _beginDragPosition.Y;
        if (diff > 0)
            return Math.Max(_currentPage - 1, 0);
        if (diff < 0)
            return Math.Min(_currentPage + 1, _scrollSnapItems.Count - 1);
        return _currentPage;
    }
}
