/*
 * Templates are registered with AddPrefab and seats with BuildSeats before Play can show anything.
 * Play takes an instance from the cache or copies the template, parents it to the seat and starts
 * it. When the instance reports completion, its SeatState hands it to onEmoticonEnd, which parks
 * it under cacheRoot and puts it in the cache. An instance leaves the cache while it plays, so two
 * seats cannot share one.
 */
using GLK;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Emoticon;

/// <summary>
/// Plays emoticons over seats by key: one template a key, the playing key replayed, finished
/// instances kept in a cache of 10 (the least recently used destroyed first).
/// </summary>
public class EmoticonPlayer_0 : Behavior
{
    public const int CACHE_SIZE = 10;

    public EngineObject? cacheRoot;
    public readonly Dictionary<EmoticonKey, EngineObject> prefabMap = new();
    public readonly Dictionary<EmoticonKey, string> textMap = new();
    public readonly LruCacheLite<EmoticonKey, IEmoticon> emoticonCache = new(CACHE_SIZE);
    public List<SeatState> seatStates = new();

    /// <summary>One seat: its anchor and the instance playing there.</summary>
    public sealed class SeatState
    {
        public EngineObject? root;
        public IEmoticon? emoticon;
        public EmoticonPlayer_0? player;

        /// <summary>
        /// Overwrites the completion callback, so an instance reused at another seat reports to its
        /// new seat.
        /// </summary>
        public void SetEmoticon(IEmoticon? e)
        {
            emoticon = e;
            if (e != null)
                e.OnComplete = OnPlayEnd;
        }

        /// <summary>
        /// The instance is handed over before the seat forgets it; a further call finds null and
        /// does nothing.
        /// </summary>
        public void OnPlayEnd()
        {
            if (emoticon != null)
                player?.onEmoticonEnd(emoticon);
            emoticon = null;
        }
    }

    protected override void Awake()
    {
        if (cacheRoot == null)
            cacheRoot = new EngineObject("@Cache", Owner);
    }

    public void BuildSeats(IEnumerable<EngineObject> seatRoots)
    {
        // A root's position in the sequence becomes its seat number. ToList matters: a lazy query
        // would create new states on each enumeration.
        seatStates = seatRoots.Select(r => new SeatState { root = r, player = this }).ToList();
    }

    private static IEmoticon? emoticonOf(EngineObject obj) => obj.GetComponents<Component>().OfType<IEmoticon>().FirstOrDefault();

    /// <summary>Registers the template of a key (once a key); objects without an emoticon are ignored.</summary>
    public void AddPrefab(string effectCode, int type, EngineObject? go)
    {
        if (go == null || emoticonOf(go) is not { } emoticon)
            return;
        var key = new EmoticonKey(effectCode, type);
        if (!prefabMap.TryAdd(key, go))
            throw new InvalidOperationException("An emoticon template is registered once a key: " + key.Tag);
        if (!string.IsNullOrEmpty(emoticon.text))
            textMap[key] = emoticon.text;
    }

    public virtual string GetText(string effectCode, int type) =>
        textMap.TryGetValue(new EmoticonKey(effectCode, type), out var text) ? text : "";

    /// <summary>
    /// The seat must be a valid index, as it is not checked here the way Stop checks it.
    /// </summary>
    public void Play(int seat, string effectCode, int type)
    {
        var state = seatStates[seat];
        var key = new EmoticonKey(effectCode, type);
        if (state.emoticon != null)
        {
            // The same key restarts the instance already at the seat, without going through the
            // cache.
            if (state.emoticon.Key == key)
            {
                state.emoticon.Replay(seat);
                return;
            }
            state.emoticon.Cancel();
        }
        if (!emoticonCache.TryGetAndRemove(key, out var instance))
        {
            // A key without a template shows nothing, though the seat's previous emoticon has
            // already been cancelled.
            if (!prefabMap.TryGetValue(key, out var template))
                return;
            var copy = EngineObject.Instantiate(template);
            copy.Name = key.Tag;
            instance = emoticonOf(copy)!;
            if (instance == null)
                return;
            // onEmoticonEnd files the instance under this key, so a fresh copy must carry it.
            instance.Key = key;
        }
        var obj = ((Component)instance).Owner;
        if (obj.Parent != state.root)
            obj.SetParent(state.root);
        // Attached before Play, so that a completion raised during Play still reaches the seat.
        state.SetEmoticon(instance);
        instance.Play(seat);
    }

    public void Stop(int seat)
    {
        if (seat >= 0 && seat < seatStates.Count)
            seatStates[seat].emoticon?.Cancel();
    }

    protected virtual void onEmoticonEnd(IEmoticon emoticon)
    {
        // Makes room in a full cache by destroying the object of its last entry, unless that is
        // the very instance being returned.
        if (emoticonCache.isFull && emoticonCache.Last is Component oldest && !ReferenceEquals(oldest, emoticon) && oldest.IsAlive)
            oldest.Owner.Destroy();
        ((Component)emoticon).Owner.SetParent(cacheRoot);
        emoticonCache.Add(emoticon.Key, emoticon);
    }
}
