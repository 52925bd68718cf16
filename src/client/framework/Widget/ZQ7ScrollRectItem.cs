using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Widget;

/// <summary>An item of the recycling scroll rect; the screen's item fills itself from its entry index.</summary>
public abstract class ZQ7ScrollRectItem : Behavior
{
    public ZQ7ScrollRect? zq7ScrollRect;
    public int itemIndex = -1;

    /// <summary>Shows entry <see cref="itemIndex"/>.</summary>
    public abstract void UpdateItem();

    /// <summary>Plays the item's own delete animation, whose end calls <see cref="AnimationEnd"/>.</summary>
    public virtual void PlayDeleteAnimation() => GetComponent<ClipPlayer>()?.Play();

    public virtual void AnimationEnd() => zq7ScrollRect?.RemoveAtFrameEnd(this);
}
