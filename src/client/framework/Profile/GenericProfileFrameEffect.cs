/*
 * Loops a list of pictures on one image. Initialize picks the list for the display size and has to
 * come before the mood methods, since without a list the frame count is 0 and PlayTween hides the
 * image. The mood methods take the previous mood and start a new loop only when it calls for one.
 */
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Profile;

/// <summary>The frame animation of an effect profile: a list of pictures looped at a mood's speed.</summary>
[Serializable]
public sealed class GenericProfileFrameEffect
{
    public List<UiSprite?> m_spritesLarge = new();
    public List<UiSprite?> m_spritesMedium = new();
    public Image? m_frameImage;
    public float m_normalFps = 5;
    public float m_feverFps = 5;
    public List<UiSprite?>? m_activeSprites;

    public void Initialize(ProfileEffectScale scale) => m_activeSprites = scale == ProfileEffectScale.Large ? m_spritesLarge : m_spritesMedium;

    /// <summary>
    /// Normal and Hi share one speed, so a change between them leaves the running loop alone
    /// instead of jumping back to frame 0.
    /// </summary>
    public void FireNormal(ProfileEffectState prevState)
    {
        if (prevState is ProfileEffectState.Fever or ProfileEffectState.None)
            PlayTween(m_normalFps);
    }

    public void FireHi(ProfileEffectState prevState)
    {
        if (prevState is ProfileEffectState.Fever or ProfileEffectState.None)
            PlayTween(m_normalFps);
    }

    public void FireFever(ProfileEffectState prevState)
    {
        if (prevState != ProfileEffectState.Fever)
            PlayTween(m_feverFps);
    }

    public int GetFrameCount() => m_activeSprites?.Count ?? 0;

    public void CancelTween()
    {
        if (m_frameImage != null)
            GLKTween.cancel(m_frameImage.Owner, false);
    }

    public void PlayTween(float fps)
    {
        if (m_frameImage == null)
            return;
        var n = GetFrameCount();
        if (n == 0)
        {
            m_frameImage.Owner.SetActive(false);
            return;
        }
        m_frameImage.Owner.SetActive(true);
        CancelTween();
        ShowFrame(0);
        if (fps > 0)
        {
            // The loop lasts n / fps seconds: 10 pictures at 5 fps take 2 seconds, and v = 0.55
            // shows picture 5. At v = 1 the floor gives 10, which the remainder turns into 0,
            // inside the list.
            GLKTween.value(m_frameImage.Owner, 0, 1, n / fps)
                .SetLoop(GLKTween.LoopType.clamp, -1)
                .SetOnUpdate(v => ShowFrame((int)Math.Floor(n * v) % n));
        }
    }

    private void ShowFrame(int i)
    {
        var picture = m_activeSprites![i];
        m_frameImage!.Sprite = picture;
        m_frameImage.Enabled = picture != null;
    }
}
