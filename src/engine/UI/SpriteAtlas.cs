namespace Zevuz.Engine.UI;

/// <summary>A named set of sprites looked up by name.</summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, UiSprite> _sprites = new(StringComparer.Ordinal);

    public SpriteAtlas(string name, IEnumerable<UiSprite>? sprites = null)
    {
        Name = name;
        foreach (var s in sprites ?? [])
            Add(s);
    }

    public string Name { get; }

    public int SpriteCount => _sprites.Count;

    public void Add(UiSprite sprite) => _sprites[sprite.Name] = sprite;

    /// <summary>The sprite of that name; none when the atlas has none.</summary>
    public UiSprite? GetSprite(string name) => name != null && _sprites.TryGetValue(name, out var s) ? s : null;

    public override string ToString() => Name;
}
