using System.Globalization;
using System.Numerics;
using Zevuz.Client.Framework.Emoticon;
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// A seat's emoticon slot: shows the template of (effect code, type) with a short grow, hides it after
/// 1.8 s, and keeps hidden objects by key for the next show (at most 11 idle objects a seat).
/// </summary>
public class EmoticonPlays : Behavior
{
    public const float SHOW_TIME = 1.8f;
    public const int CACHE_MAX = 10;

    public EngineObject? emoticonPosition;
    public EngineObject? emoticonCache;
    public Vector3 emoticonLocalPosition;
    public EmoticonKey showEmoticonKey;
    public EngineObject? showEmoticon;
    public readonly List<KeyValuePair<EmoticonKey, EngineObject>> emoticonCacheDic = new();
    public int emoticonType;
    public string emoticonEffectCode = "";
    public EngineObject? emoticonPanel;
    public GLKTweener? _glkTweener;
    private List<EmoticonPlay> _emoticonPlayS = new();
    private bool _found;

    public int emoticonPlayCount => plays.Count;

    private List<EmoticonPlay> plays
    {
        get
        {
            if (!_found)
            {
                _found = true;
                _emoticonPlayS = emoticonPanel?.GetComponentsInChildren<EmoticonPlay>(true).ToList() ?? [];
            }
            return _emoticonPlayS;
        }
    }

    protected override void Awake()
    {
        _ = plays;
        if (_glkTweener != null)
        {
            _glkTweener.tweenComplete.RemoveListener(OBB_OnTweenComplete);
            _glkTweener.tweenComplete.AddListener(OBB_OnTweenComplete);
        }
    }

    /// <summary>
    /// Shows the emoticon; with no template for the code and type nothing shows, and the slot is
    /// put away so the seat does not count as playing (the own seat could send nothing more).
    /// </summary>
    public void Show(string effectCode, int type)
    {
        var set = plays.FirstOrDefault(p => p.effectCode == (effectCode ?? ""));
        var template = set?.GetEmoticonObj(type);
        if (set == null || template == null)
        {
            if (showEmoticon == null)
                Owner.SetActive(false);
            return;
        }
        emoticonLocalPosition = set.GetEmoticonPosition(type);
        emoticonType = type;
        emoticonEffectCode = effectCode ?? "";
        var key = new EmoticonKey(emoticonEffectCode, type);
        if (showEmoticon != null)
            putAway();
        var index = emoticonCacheDic.FindIndex(e => e.Key == key);
        EngineObject obj;
        if (index >= 0)
        {
            obj = emoticonCacheDic[index].Value;
            emoticonCacheDic.RemoveAt(index);
        }
        else
        {
            obj = EngineObject.Instantiate(template);
            obj.Name = emoticonEffectCode + "_" + type.ToString(CultureInfo.InvariantCulture);
        }
        emoticonPosition?.SetActive(true);
        obj.SetParent(emoticonPosition);
        obj.SetActive(true);
        obj.LocalScale = Vector3.One;
        obj.LocalPosition = emoticonLocalPosition;
        showEmoticon = obj;
        showEmoticonKey = key;
        if (_glkTweener != null)
        {
            _glkTweener.time = 0.25f;
            _glkTweener.easeType = GLKTween.EaseType.easeOutBack;
            _glkTweener.Play(false);
        }
        CancelInvoke(nameof(OBB_ShowComplete));
        Invoke(nameof(OBB_ShowComplete), SHOW_TIME);
    }

    public void OBB_ShowComplete()
    {
        if (showEmoticon == null)
            return;
        if (_glkTweener == null)
        {
            hide();
            return;
        }
        _glkTweener.time = 0.2f;
        _glkTweener.easeType = GLKTween.EaseType.easeInBack;
        _glkTweener.Play(true);
    }

    public void OBB_OnTweenComplete()
    {
        if (_glkTweener is { reverse: true })
            hide();
    }

    private void hide()
    {
        if (showEmoticon == null)
        {
            Owner.SetActive(false);
            return;
        }
        putAway();
        Owner.SetActive(false);
    }

    // The shown object goes to the cache; past the limit the oldest idle one is destroyed.
    private void putAway()
    {
        var obj = showEmoticon!;
        showEmoticon = null;
        emoticonPosition?.SetActive(false);
        obj.SetParent(emoticonCache);
        obj.SetActive(false);
        obj.LocalScale = Vector3.One;
        obj.LocalPosition = emoticonLocalPosition;
        if (emoticonCacheDic.Count > CACHE_MAX)
        {
            emoticonCacheDic[0].Value.Destroy();
            emoticonCacheDic.RemoveAt(0);
        }
        emoticonCacheDic.Add(new(showEmoticonKey, obj));
    }

    /// <summary>Idle objects kept for later shows.</summary>
    public int cachedCount => emoticonCacheDic.Count;
}
