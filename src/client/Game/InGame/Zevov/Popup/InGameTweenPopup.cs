using System.Numerics;
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Tween;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// Base of the table's panels and notices: scene objects that stay in the table scene, inactive until
/// needed, and show and hide themselves with short tweens on their content.
/// </summary>
public class InGameTweenPopup : Behavior
{
    public EngineObject? container;
    protected List<GraphicRenderer> mRenderers = new();
    protected EngineObject? mTransform;
    public bool isOpen;
    protected float mScale = 1f;
    protected Vector3 mPosition = Vector3.Zero;
    protected float mAlpha = 1f;

    private bool _woken;

    // The panels live on inactive objects, which wake only when first shown; the content is
    // collected on first use as well so that setters work before that.
    protected override void Awake() => OnWake();

    /// <summary>The wake hook: collects the content's renderers and transform.</summary>
    protected virtual void OnWake()
    {
        if (_woken)
            return;
        _woken = true;
        if (container != null)
        {
            mRenderers = GraphicRenderer.AllUnder(container);
            mTransform = container;
        }
    }

    protected void EnsureWoken()
    {
        if (!_woken)
            OnWake();
    }

    public virtual void Initialize()
    {
    }

    public virtual void Open()
    {
        EnsureWoken();
        isOpen = true;
        Owner.SetActive(true);
        Initialize();
    }

    public virtual void Close()
    {
        isOpen = false;
        if (!Owner.ActiveInHierarchy)
            Host.Tweens.CancelTree(Owner);
    }

    public float scale
    {
        get => mScale;
        set
        {
            EnsureWoken();
            mScale = value;
            if (mTransform != null)
                mTransform.LocalScale = new Vector3(value, value, value);
        }
    }

    public Vector3 position
    {
        get => mPosition;
        set
        {
            EnsureWoken();
            mPosition = value;
            if (mTransform != null)
                mTransform.LocalPosition = value;
        }
    }

    public float alpha
    {
        get => mAlpha;
        set
        {
            EnsureWoken();
            mAlpha = value;
            foreach (var r in mRenderers)
                if (r.IsAlive)
                    r.SetAlpha(value);
        }
    }

    public void AlphaTo(float pAlpha, float pTime, GLKTween.EaseType pEase, Action? onComplete = null)
    {
        EnsureWoken();
        if (container == null)
            return;
        var tween = GLKTween.value(container, mAlpha, pAlpha, pTime).SetOnUpdate(a => alpha = a).SetEase(pEase);
        if (onComplete != null)
            tween.SetOnComplete(onComplete);
    }

    public void ScaleTo(float pScale, float pTime, GLKTween.EaseType pEase, Action? onComplete = null)
    {
        EnsureWoken();
        if (container == null)
            return;
        var tween = GLKTween.scale(container, pScale, pTime).SetEase(pEase).SetOnUpdateVector3(v => mScale = v.X);
        if (onComplete != null)
            tween.SetOnComplete(onComplete);
    }

    public void MoveTo(float x, float y, float z, float pTime, GLKTween.EaseType pEase, Action? onComplete = null)
    {
        EnsureWoken();
        if (container == null)
            return;
        var tween = GLKTween.moveLocal(container, new Vector3(x, y, z), pTime).SetEase(pEase).SetOnUpdateVector3(v => mPosition = v);
        if (onComplete != null)
            tween.SetOnComplete(onComplete);
    }

    /// <summary>Plays the tweener backwards and calls <paramref name="onComplete"/> (registered once) at its end; at once without a tweener.</summary>
    protected static void PlayBackThen(GLKTweener? tweener, Action onComplete)
    {
        if (tweener == null)
        {
            onComplete();
            return;
        }
        tweener.tweenComplete.RemoveListener(onComplete);
        tweener.tweenComplete.AddListener(onComplete);
        tweener.Play(true);
    }

    public void Stop()
    {
        if (container != null)
            GLKTween.cancel(container, false);
    }

    public void TestShow()
    {
    }

    public void TestHide()
    {
    }
}
