/*
 * Chooses the button's background from the shared MyBagUIData when it is enabled or disabled, and
 * recolours the label's outline if asked to. Without a data instance the background passed on is
 * null.
 */
using Zevuz.Client.Framework.MyBag;
using Zevuz.Client.Framework.Widget;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.MyBag;

/// <summary>The game's bag button: the receive-all background and the label's outline colour.</summary>
public class MyBagUIButton : MyBagUIButton_0
{
    /// <summary>
    /// Both default to white, so effectColorUsing shows a difference only after one is changed.
    /// </summary>
    public Rgba colorEffectEnable = Rgba.White;
    public Rgba colorEffectDisable = Rgba.White;
    public bool effectColorUsing;
    public bool allRecvsBtn;

    public override bool buttonEnabled
    {
        set
        {
            var data = MyBagUIData.Instance;
            // Two flags pick one of four sprites: allRecvsBtn true with value false gives
            // bg_receive_all_off.
            var background = allRecvsBtn ? (value ? data?.bg_receive_all_on : data?.bg_receive_all_off)
                : (value ? data?.bg_receive_on : data?.bg_receive_off);
            Apply(value, background);
            if (effectColorUsing && textLabel?.GetComponent<ZQ7Outline>() is { } outline)
                outline.EffectColor = value ? colorEffectEnable : colorEffectDisable;
        }
    }
}
