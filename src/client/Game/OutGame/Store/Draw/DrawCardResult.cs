using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Store.Draw;

/// <summary>The face of a revealed card: the prize's name and its reveal animation.</summary>
public class DrawCardResult : Behavior
{
    public TextLabel? resultText;
    public StateAnimator? animator;
}
