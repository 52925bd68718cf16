namespace Zevuz.Engine.UI;

/// <summary>A material: a name, the shader it was made from and a bag of named properties.</summary>
public sealed class UiMaterial
{
    private readonly Dictionary<string, object> _properties = new(StringComparer.Ordinal);

    public UiMaterial(string shaderName, string? name = null)
    {
        ShaderName = shaderName ?? throw new ArgumentNullException(nameof(shaderName));
        Name = name ?? shaderName;
    }

    /// <summary>A copy with the same shader and properties.</summary>
    public UiMaterial(UiMaterial source)
        : this(source, source.ShaderName)
    {
    }

    /// <summary>A copy of the source's name, properties and render queue that draws with another shader.</summary>
    public UiMaterial(UiMaterial source, string shaderName)
        : this(shaderName, source.Name)
    {
        foreach (var (k, v) in source._properties)
            _properties[k] = v;
        RenderQueue = source.RenderQueue;
    }

    /// <summary>The shader's default queue: transparent UI.</summary>
    public const int DefaultRenderQueue = 3000;

    public string Name { get; set; }

    public string ShaderName { get; }

    public bool IsDestroyed { get; private set; }

    /// <summary>When the material draws relative to others.</summary>
    public int RenderQueue { get; set; } = DefaultRenderQueue;

    /// <summary>Made at run time and never written to the project's assets.</summary>
    public bool DontSave { get; set; }

    public IReadOnlyDictionary<string, object> Properties => _properties;

    public void SetFloat(string name, float value) => _properties[name] = value;

    public float GetFloat(string name) => _properties.TryGetValue(name, out var v) && v is float f ? f : 0;

    public void SetColor(string name, Rgba value) => _properties[name] = value;

    public Rgba GetColor(string name) => _properties.TryGetValue(name, out var v) && v is Rgba c ? c : Rgba.Clear;

    public void SetVector(string name, System.Numerics.Vector4 value) => _properties[name] = value;

    public System.Numerics.Vector4 GetVector(string name) =>
        _properties.TryGetValue(name, out var v) && v is System.Numerics.Vector4 x ? x : default;

    public void SetTexture(string name, UiTexture? value)
    {
        if (value == null)
            _properties.Remove(name);
        else
            _properties[name] = value;
    }

    public UiTexture? GetTexture(string name) => _properties.TryGetValue(name, out var v) ? v as UiTexture : null;

    public bool HasProperty(string name) => _properties.ContainsKey(name);

    public void Destroy() => IsDestroyed = true;

    public override string ToString() => Name;
}
