using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Engine.Display;

/// <summary>A sprite drawn in the world with a colour (its alpha fades it); nothing is drawn, the values can be read.</summary>
public sealed class SpriteRenderer : Behavior
{
    public UiSprite? Sprite { get; set; }

    public Rgba Color { get; set; } = Rgba.White;
}
