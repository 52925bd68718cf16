using System.Numerics;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>A seat decoration object of the pool; a tap shows its effect for <see cref="effectTime"/> seconds.</summary>
public class DecoBase : Behavior
{
    public EngineObject? effectObj;
    public float effectTime = 2;
    private EngineObject? mTransform;

    public EngineObject decoTransform => mTransform ??= Owner;

    public virtual void Add(EngineObject parent)
    {
        Owner.SetActive(true);
        decoTransform.SetParent(parent);
        decoTransform.LocalPosition = Vector3.Zero;
        decoTransform.LocalScale = Vector3.One;
    }

    /// <summary>Frees the object for the next request of its code.</summary>
    public virtual void Remove() => Owner.SetActive(false);

    public void PlayDecoEffect()
    {
        if (IsInvoking(nameof(OBB_EndDecoEffect)))
            return;
        effectObj?.SetActive(true);
        TableSound.Sfx(nameof(ZevovAudioClips.SfxDecoClick));
        CancelInvoke(nameof(OBB_EndDecoEffect));
        Invoke(nameof(OBB_EndDecoEffect), effectTime);
    }

    public void OBB_EndDecoEffect() => effectObj?.SetActive(false);
}
