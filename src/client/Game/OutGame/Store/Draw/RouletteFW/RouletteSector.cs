using System.Globalization;
using Zevuz.Engine.Audio;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace RouletteFW;

/// <summary>One slot of the wheel: the gold it pays, its angle, its hit effects and its text.</summary>
public class RouletteSector : Behavior
{
    public bool autoText = true;
    private long coins;
    public bool bigWin;
    public float currAangle;
    public List<EngineObject> hitTpls = [];
    public float destroyTime = 3f;
    public UiEvent hitEvent = new();
    public AudioClip? hitSound;
    public TextLabel? Text;

    public long Coins
    {
        get => coins;
        set
        {
            coins = Math.Max(0, value);
            RefreshText();
        }
    }

    protected override void Start() => RefreshText();

    public void RefreshText()
    {
        if (!autoText)
            return;
        Text ??= GetComponent<TextLabel>();
        if (Text != null)
            Text.Text = coins.ToString("N0", CultureInfo.GetCultureInfo("en-US"));
    }

    /// <summary>The hit: each effect made at the position and removed after its time, then the hit event.</summary>
    public void PlayHit(EngineObject at)
    {
        ArgumentNullException.ThrowIfNull(at);
        foreach (var tpl in hitTpls)
        {
            var copy = EngineObject.Instantiate(tpl, at.Parent);
            copy.LocalPosition = at.LocalPosition;
            DelayedDestroy.After(copy, destroyTime);
        }
        hitEvent.Invoke();
    }
}
