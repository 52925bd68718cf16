/*
 * Keeps a frame index and a normalised time in step and shows the matching sprite. Animations
 * write m_NormalizeTime and m_FramePosition; the underscored fields hold what was last applied,
 * and Update calls a setter when the two differ. A changed time is handled before a changed frame.
 */
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Widget;

/// <summary>A flipbook: one sprite of a list by frame or by normalised time, following animated values every frame.</summary>
public class ZQ7ImageSequence : Behavior
{
    public List<UiSprite?> sequenceList = new();
    public float m_NormalizeTime;
    public float _normalizeTime;
    public float m_FramePosition;
    public int _framePosition;
    public Image? mImage;

    private Image? SequenceImage => mImage ??= GetComponent<Image>();

    public float normalizeTime
    {
        get => _normalizeTime;
        set
        {
            _normalizeTime = value;
            var n = sequenceList.Count;
            // With 10 sprites, 0.35 gives frame 3; a time of 1 gives 10, one past the end, and is
            // pulled back to 9.
            var f = (int)(n * value);
            if (f == n)
                f = n - 1;
            Show(f);
            if (m_FramePosition != f)
            {
                // This also snaps the time to the frame's own, 3 / 9 for frame 3 of 10; storing f
                // next keeps Update from seeing a new frame request.
                framePosition = f;
                m_FramePosition = f;
            }
        }
    }

    public float framePosition
    {
        get => _framePosition;
        set
        {
            var f = (int)value;
            _framePosition = f;
            Show(f);
            var n = sequenceList.Count;
            // A single sprite has no time between frames: it stays at the start.
            m_NormalizeTime = _normalizeTime = n > 1 ? f / (float)(n - 1) : 0;
        }
    }

    protected override void Start()
    {
        // Runs first and brings m_FramePosition to the time's frame, which the next line then
        // applies.
        normalizeTime = m_NormalizeTime;
        framePosition = (int)m_FramePosition;
    }

    protected override void Update()
    {
        if (m_NormalizeTime != _normalizeTime)
        {
            m_NormalizeTime = RestrictRange(m_NormalizeTime, 0, 1);
            normalizeTime = m_NormalizeTime;
        }
        else if ((int)m_FramePosition != _framePosition)
        {
            // Compared as whole numbers, so moving from 3.2 to 3.9 changes nothing.
            m_FramePosition = RestrictRange(m_FramePosition, 0, sequenceList.Count - 1);
            framePosition = (int)m_FramePosition;
        }
    }

    public static float RestrictRange(float value, float min, float max) => value > max ? max : value < min ? min : value;

    private void Show(int frame)
    {
        var image = SequenceImage;
        // An index outside the list leaves the current sprite, which covers the -1 that an empty
        // list produces.
        if (image == null || frame < 0 || frame >= sequenceList.Count)
            return;
        image.Sprite = sequenceList[frame];
        image.SetNativeSize();
    }
}
