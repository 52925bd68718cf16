using System.Numerics;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>
/// A profile character or frame as the profile bundles carry it, under its effect code: the
/// picture it shows and its size. <see cref="Instantiate"/> makes the object a card places.
/// </summary>
public sealed class ProfileEffectAsset
{
    public string sprite { get; set; } = "";
    public float width { get; set; }
    public float height { get; set; }

    public EngineObject Instantiate(string name, EngineObject parent)
    {
        var obj = new EngineObject(name, parent);
        obj.AddComponent<UiRect>().SizeDelta = new Vector2(width, height);
        var image = obj.AddComponent<Image>();
        if (!string.IsNullOrEmpty(sprite))
            image.Sprite = UiSprite.Sized(sprite, Math.Max(1, (int)width), Math.Max(1, (int)height));
        obj.LocalPosition = Vector3.Zero;
        obj.LocalScale = Vector3.One;
        return obj;
    }
}
