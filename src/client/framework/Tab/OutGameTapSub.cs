/*
 * Keeps one sub-tab button's look in step with its state. Whoever builds the sub-menu sets
 * TabName, which also resizes the button, switches the name's colour through TabEnabled, and
 * receives clicks through clickAction. Without a label the name reads as empty, and setting the
 * name or the state changes nothing.
 */
using System.Numerics;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Tab;

/// <summary>One sub-tab button: as wide as its name plus 64, its name coloured by its state.</summary>
public class OutGameTapSub : Behavior
{
    public static readonly Rgba COLOR_ON = Rgba.FromBytes(196, 173, 110, 255);
    public static readonly Rgba COLOR_OFF = Rgba.FromBytes(75, 75, 75, 255);

    public TextLabel? nameText;
    public EngineObject? Contents;
    public int Index;
    public int SubIndex;
    public Action? clickAction;

    private UiRect? _rect;

    public UiRect rectTransform => _rect ??= Owner.GetOrAddComponent<UiRect>();

    public string TabName
    {
        get => nameText?.Text ?? "";
        set
        {
            if (nameText == null)
                return;
            nameText.Text = value;
            var rect = rectTransform;
            // The label must already hold the new text, because the width is taken from it: a
            // preferred width of 100 gives 164. The height is kept.
            rect.SizeDelta = new Vector2(nameText.PreferredWidth + 64, rect.SizeDelta.Y);
            var p = Owner.LocalPosition;
            Owner.LocalPosition = new Vector3(p.X, p.Y, 0);
        }
    }

    public bool TabEnabled
    {
        set
        {
            if (nameText != null)
                nameText.Color = value ? COLOR_ON : COLOR_OFF;
        }
    }

    /// <summary>Bound to the sub-tab button.</summary>
    public void OnClick()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        // The button does not recolour itself on a click; the look changes only when something
        // sets TabEnabled.
        clickAction?.Invoke();
    }
}
