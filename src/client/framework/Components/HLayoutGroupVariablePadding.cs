/*
 * Start records the layout's own paddings and subscribes to screen changes, and Apply then
 * recomputes both paddings from those records and the current view width.
 */
using Zevuz.Client.Framework.Screen;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Components;

/// <summary>Widens a horizontal layout's side paddings on screens wider than 1280 design units.</summary>
public class HLayoutGroupVariablePadding : Behavior
{
    public int leftMaxAdditivePadding;
    public int rightMaxAdditivePadding;
    public HorizontalLayoutGroup? layoutGroup;
    public int defaultLeftPadding;
    public int defaultRightPadding;

    public void Apply()
    {
        if (layoutGroup == null)
            return;
        var view = ScreenManager.Instance?.GetScreenViewWidth() ?? 1280;
        float max = ScreenResolutionDefaults.GetMaxResolutionWidth();
        // The share of the extra width in use: with a maximum of 1600, a view of 1440 gives 160 /
        // 320 = 0.5, so a default of 10 and an additive of 40 make 30. The guard keeps the divisor
        // above zero.
        var r = view > 1280 && max > 1280 ? (view - 1280) / (max - 1280) : 0;
        layoutGroup.Padding.Left = (int)(r * leftMaxAdditivePadding + defaultLeftPadding);
        layoutGroup.Padding.Right = (int)(r * rightMaxAdditivePadding + defaultRightPadding);
    }

    protected override void Start()
    {
        layoutGroup = GetComponent<HorizontalLayoutGroup>();
        if (layoutGroup == null)
            return;
        // Read before the first Apply overwrites them; working from these values keeps repeated
        // calls from adding up.
        defaultLeftPadding = layoutGroup.Padding.Left;
        defaultRightPadding = layoutGroup.Padding.Right;
        ScreenManager.SafeAddListener(OnScreenChanged);
        Apply();
    }

    protected override void OnDestroy() => ScreenManager.SafeRemoveListener(OnScreenChanged);

    private void OnScreenChanged(SCREEN_CHANGE_EVENT_MSG msgType, RectF rect) => Apply();
}
