using GlkUtil;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>One icon of the floating column: a local notice's sprite or a server picture; a timed record frees its slot when its end has passed.</summary>
public sealed class MobFloatingBannerItem : MobBannerItem
{
    /// <summary>The countdown of a timed record; its grandparent is the object the receiver gets.</summary>
    public TextLabel? textLabel;

    public Image? localImage;

    public Action<EngineObject>? receiver { get; private set; }

    /// <summary>The icon's parts on <paramref name="obj"/>: the server picture, the local sprite and the countdown under "Timer".</summary>
    public static MobFloatingBannerItem Build(EngineObject obj)
    {
        var view = obj.AddComponent<MobFloatingBannerItem>();
        view.rectTransform = obj.GetComponent<UiRect>() ?? obj.AddComponent<UiRect>();
        view.imageObj = new EngineObject("ImageObj", obj).AddComponent<Framework.UrlImage.ImageDownload>();
        view.localImage = new EngineObject("LocalImage", obj).AddComponent<Image>();
        view.textLabel = new EngineObject("Text", new EngineObject("Timer", obj)).AddComponent<TextLabel>();
        return view;
    }

    private Zevuz.Engine.Routines.Routine? _countdown;

    public override void SetInfo(ChannelEventInfo record, Action<EngineObject>? onEnd)
    {
        // One countdown per view: the record it showed before must not free the slot later.
        if (_countdown != null)
            StopRoutine(_countdown);
        _countdown = null;
        info = record;
        receiver = onEnd;
        if (textLabel != null)
            textLabel.Text = "";
        if (record.localType != 0)
        {
            var sprite = ChannelUIData.Instance?.GetFloatingSprite(record.imgUrl);
            if (localImage != null)
            {
                localImage.Owner.SetActive(sprite != null);
                if (sprite != null)
                    localImage.Sprite = sprite;
            }
            imageObj?.Owner.SetActive(false);
        }
        else
        {
            localImage?.Owner.SetActive(false);
            if (imageObj != null)
            {
                imageObj.Owner.SetActive(true);
                imageObj.Load(record.imgUrl, null);
            }
        }
        if (record.Type != Framework.Channel.ChannelEventInfo_0.eCOMM_UI_FLOATINGTYPE.TIMER)
            return;
        // Each timed record counts down anew; the label's grandparent is this icon in its template.
        if (textLabel?.Owner.Parent?.Parent != null)
            _countdown = StartRoutine(nextFrame(FunctionUtil.SetTimerText(record.end, textLabel, false, "", onEnd == null ? null : new(onEnd))));
        else if (MobChannelBannerManager.TryParseEnd(record.end, out var end))
            _countdown = StartRoutine(countdown(end));
    }

    // An ended countdown frees the slot only after the column has placed this icon.
    private static System.Collections.IEnumerator nextFrame(System.Collections.IEnumerator countdown)
    {
        yield return null;
        yield return countdown;
    }

    private System.Collections.IEnumerator countdown(DateTime end)
    {
        yield return new Zevuz.Engine.Routines.WaitUntilTrue(() => GLK.LocalClock.Now >= end);
        receiver?.Invoke(Owner);
    }
}
