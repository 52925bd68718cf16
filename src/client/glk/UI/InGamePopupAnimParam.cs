using Zevuz.Client.Framework.Screen;
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.UI;

namespace GLK;

/// <summary>Animation settings of the table's popups.</summary>
public class InGamePopupAnimParam
{
    /// <summary>
    /// A popup slide whose hidden and shown anchored X follow the view width: the values set for a
    /// 1280-unit view and a 1520-unit view, interpolated (and extrapolated, unclamped) between them.
    /// </summary>
    public class MoveXRegardingAspctRatio
    {
        public class Position
        {
            public float from;
            public float to;

            public float GetFrom() => from;

            public float GetTo() => to;
        }

        public Position position1280 = new();
        public Position position1520 = new();

        public IGLKTween Show(UiRect popupXform, float openTime)
        {
            var t = computeAspectRatioParam();
            var from = LinearExtrapolate(position1280.GetFrom(), position1520.GetFrom(), t);
            var to = LinearExtrapolate(position1280.GetTo(), position1520.GetTo(), t);
            return GLKTween.moveAnchoredX(popupXform, to, openTime).SetFrom(from);
        }

        public IGLKTween Close(UiRect popupXform, float closeTime)
        {
            var t = computeAspectRatioParam();
            var from = LinearExtrapolate(position1280.GetFrom(), position1520.GetFrom(), t);
            var to = LinearExtrapolate(position1280.GetTo(), position1520.GetTo(), t);
            return GLKTween.moveAnchoredX(popupXform, from, closeTime).SetFrom(to);
        }

        /// <summary>0 on a 1280-unit view, 1 on a 1520-unit view.</summary>
        public float computeAspectRatioParam()
        {
            var width = ScreenManager.Instance?.GetScreenViewWidth() ?? 1280f;
            return (width - 1280f) / 240f;
        }

        public static float LinearExtrapolate(float from, float to, float t) => to * t + (1 - t) * from;
    }
}
