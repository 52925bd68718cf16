using GLK;
using Zevuz.Client.Framework.Components;
using Zevuz.Client.Framework.Pool;
using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>
/// The lobby's floating column: six slots for server banners (grouped by order number, each group a
/// small rolling banner) and local notices (one icon each). Records are queued while the lobby parses
/// and placed when the auto-popup chain ends; what finds no slot waits for one to be freed.
/// </summary>
public sealed class MobFloatingContainer : Behavior, IUpdateNotify<eCHANNEL_LOAD_STATUS>
{
    public const int FLOATING_MAX = 6;

    /// <summary>The size of one slot.</summary>
    public const float FLOATING_WIDTH = 120, FLOATING_HEIGHT = 120;

    public enum eLIST
    {
        Order = 0,
        AutoPopup = 1,
    }

    private readonly List<ChannelEventInfo> _autoPopup = new();
    private readonly List<ChannelEventInfo> _order = new();
    private readonly List<ChannelEventInfo> _unorganized = new();
    private readonly List<MobFloatingBannerManager> _managers = new();
    private readonly List<MobFloatingBannerItem> _items = new();

    static MobFloatingContainer()
    {
        EngineHost.RegisterReset(() => Instance = null);
    }

    public static MobFloatingContainer? Instance { get; private set; }

    /// <summary>Local notices queued for single icons.</summary>
    public IReadOnlyList<ChannelEventInfo> AutoPopupList => _autoPopup;

    /// <summary>Server banners queued for groups.</summary>
    public IReadOnlyList<ChannelEventInfo> OrderList => _order;

    /// <summary>Records that found no free slot, in the order they came.</summary>
    public IReadOnlyList<ChannelEventInfo> UnorganizedList => _unorganized;

    public IReadOnlyList<MobFloatingBannerManager> floatingManagerList => _managers;

    public IReadOnlyList<MobFloatingBannerItem> floatingItemList => _items;

    public int usingCount { get; private set; }

    /// <summary>Template of a single icon; without one (or without a spawner) icons are made and destroyed as needed.</summary>
    public EngineObject? floatingItemPref;

    /// <summary>Template of an icon group.</summary>
    public EngineObject? floatingManagerPref;

    private bool _pooled;

    protected override void Awake() => Instance = this;

    // The lists start empty; records queued before the first frame are kept.
    protected override void Start()
    {
        var items = Spawner.Register(ePK_POOLTYPE.FLOATING, Owner, floatingItemPref, 0, ePK_CACHETYPE.UNLIMIT);
        var groups = Spawner.Register(ePK_POOLTYPE.FLOATING_MANAGER, Owner, floatingManagerPref, FLOATING_MAX, ePK_CACHETYPE.LIMIT);
        _pooled = items && groups;
    }

    /// <summary>The two templates, kept inactive under <paramref name="holder"/>.</summary>
    public void BuildTemplates(EngineObject holder)
    {
        var item = new EngineObject("FloatingItem", holder);
        item.SetActive(false);
        MobFloatingBannerItem.Build(item);
        var group = new EngineObject("FloatingManager", holder);
        group.SetActive(false);
        group.AddComponent<MobFloatingBannerManager>().BuildStrip(FLOATING_WIDTH, FLOATING_HEIGHT);
        floatingItemPref = item;
        floatingManagerPref = group;
    }

    private T take<T>(ePK_POOLTYPE pool, string name) where T : Behavior
    {
        if (_pooled && Spawner.Get(pool)?.GetComponent<T>() is { } pooled)
            return pooled;
        return new EngineObject(name, Owner).AddComponent<T>();
    }

    // Back to its pool, its timed routines stopped; an object the pool did not make is destroyed.
    private void giveBack(ePK_POOLTYPE pool, Behavior shown)
    {
        shown.StopAllRoutines();
        if (!(_pooled && Spawner.Remove(pool, shown.Owner)))
            EngineObject.Destroy(shown.Owner);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public void OnUpdateNotify(eCHANNEL_LOAD_STATUS type)
    {
        if (type == eCHANNEL_LOAD_STATUS.kUiFinish)
            ShowBanners();
    }

    /// <summary>Empties the queues and frees every slot (a new lobby visit).</summary>
    public void Reset()
    {
        usingCount = 0;
        _autoPopup.Clear();
        _order.Clear();
        _unorganized.Clear();
        foreach (var manager in _managers)
            giveBack(ePK_POOLTYPE.FLOATING_MANAGER, manager);
        foreach (var item in _items)
            giveBack(ePK_POOLTYPE.FLOATING, item);
        _managers.Clear();
        _items.Clear();
    }

    public void AddFloatingInfo(ChannelEventInfo info, eLIST list)
    {
        ArgumentNullException.ThrowIfNull(info);
        switch (list)
        {
            case eLIST.Order:
                _order.Add(info);
                break;
            case eLIST.AutoPopup:
                _autoPopup.Add(info);
                break;
        }
    }

    /// <summary>Places the queued records: banners sorted by order number, then id.</summary>
    public void ShowBanners()
    {
        var sorted = _order.OrderBy(i => i.orderNumber).ThenBy(i => i.id).ToList();
        _order.Clear();
        _order.AddRange(sorted);
        SetBanners();
    }

    /// <summary>Places the queued records as they stand.</summary>
    public void SetBanners()
    {
        foreach (var info in _autoPopup)
        {
            if (usingCount >= FLOATING_MAX)
            {
                _unorganized.Add(info);
                continue;
            }
            var item = take<MobFloatingBannerItem>(ePK_POOLTYPE.FLOATING, "FloatingItem");
            item.Owner.SiblingIndex = _items.Count;
            item.SetInfo(info, FloatingItemReceiver);
            _items.Add(item);
            usingCount++;
        }
        foreach (var info in _order)
        {
            var group = _managers.FirstOrDefault(m => m.orderNumber == info.orderNumber);
            if (group != null)
            {
                group.AddFloatingInfo(info);
                group.StartRolling();
                continue;
            }
            if (usingCount >= FLOATING_MAX)
            {
                _unorganized.Add(info);
                continue;
            }
            group = take<MobFloatingBannerManager>(ePK_POOLTYPE.FLOATING_MANAGER, "FloatingManager");
            group.Clear();
            group.callback = RemoveManager;
            group.AddFloatingInfo(info);
            group.Owner.SetAsLastSibling();
            group.StartRolling();
            _managers.Add(group);
            usingCount++;
        }
    }

    /// <summary>A group ran out of records: its slot is freed and the waiting records are offered again.</summary>
    public void RemoveManager(EngineObject obj) => free(_managers, obj, ePK_POOLTYPE.FLOATING_MANAGER);

    /// <summary>A single icon's countdown ended: its slot is freed and the waiting records are offered again.</summary>
    public void FloatingItemReceiver(EngineObject obj) => free(_items, obj, ePK_POOLTYPE.FLOATING);

    private void free<T>(List<T> shown, EngineObject obj, ePK_POOLTYPE pool) where T : Behavior
    {
        var found = shown.FirstOrDefault(s => s.Owner == obj);
        if (found != null)
        {
            shown.Remove(found);
            giveBack(pool, found);
            usingCount--;
        }
        SetUnorganizedBanner();
    }

    private void SetUnorganizedBanner()
    {
        _autoPopup.Clear();
        _order.Clear();
        foreach (var info in _unorganized)
            (info.localType != pConst.Channel.eCHANNEL_FLOATING_TYPE.kNone ? _autoPopup : _order).Add(info);
        _unorganized.Clear();
        SetBanners();
    }
}
