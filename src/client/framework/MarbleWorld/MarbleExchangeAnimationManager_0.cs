using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.MarbleWorld;

/// <summary>Dori's greeting and talking poses and the second character's animations.</summary>
public abstract class MarbleExchangeAnimationManager_0 : Behavior
{
    public EngineObject? doriHiObject;
    public ClipPlayer? doriHiFaceAnimation;
    public ClipPlayer? doriHiMouseAnimation;
    public EngineObject? doriNumObject;
    public List<ClipPlayer> doriNumHandAnimationList = [];
    public ClipPlayer? doriNumMouseAnimation;
    public List<ClipPlayer> nangyiAnimationList = [];
    public int doriNumAnimationIndex;
    public int nangyiAnimationInex;

    public void SetRandomNangyiAnimationIndex() =>
        nangyiAnimationInex = nangyiAnimationList.Count > 0 ? Host.Random.Next(nangyiAnimationList.Count) : 0;

    public void PlayAnimation(eMARBLE_EXCHANGE_ANIMATION_STATE state)
    {
        switch (state)
        {
            case eMARBLE_EXCHANGE_ANIMATION_STATE.DORI_HI:
                doriHiObject?.SetActive(true);
                doriNumObject?.SetActive(false);
                doriHiFaceAnimation?.Play();
                doriHiMouseAnimation?.Play();
                break;
            case eMARBLE_EXCHANGE_ANIMATION_STATE.DORI_NUM:
                doriHiObject?.SetActive(false);
                doriNumObject?.SetActive(true);
                doriNumMouseAnimation?.Play();
                foreach (var hand in doriNumHandAnimationList)
                    hand.Owner.SetActive(false);
                if (doriNumHandAnimationList.Count == 0)
                    break;
                var current = doriNumHandAnimationList[doriNumAnimationIndex % doriNumHandAnimationList.Count];
                current.Owner.SetActive(true);
                current.Play();
                doriNumAnimationIndex = (doriNumAnimationIndex + 1) % doriNumHandAnimationList.Count;
                break;
            case eMARBLE_EXCHANGE_ANIMATION_STATE.NANGYI:
                if (nangyiAnimationInex >= 0 && nangyiAnimationInex < nangyiAnimationList.Count)
                {
                    var nangyi = nangyiAnimationList[nangyiAnimationInex];
                    nangyi.Owner.SetActive(true);
                    nangyi.Play();
                }
                break;
        }
    }
}
