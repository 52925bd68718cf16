using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Store.Draw;

/// <summary>A start symbol of the ladder; its number is the part of its name after a 10-character prefix.</summary>
public class SadariPopup_Player : Behavior
{
    public SadariPopup_Manager? GM;
    public StateAnimator? anim;
    public Button? button;

    public int playerNum => NumberAfter(Owner.Name, 10);

    /// <summary>The number formed by the characters from <paramref name="skip"/> on; 0 when they are no number.</summary>
    public static int NumberAfter(string name, int skip) =>
        name != null && name.Length > skip && int.TryParse(name.AsSpan(skip), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : 0;

    public void OnClick() => GM?.ButtonClick_Player(this);
}
