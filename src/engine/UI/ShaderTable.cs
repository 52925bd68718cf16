namespace Zevuz.Engine.UI;

/// <summary>
/// The shaders the build contains, found by name. The engine's own UI shader is always there;
/// a game registers the shaders it ships with.
/// </summary>
public sealed class ShaderTable
{
    public const string DefaultUi = "UI/Default";

    private readonly HashSet<string> _names = new(StringComparer.Ordinal) { DefaultUi };

    public void Register(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        _names.Add(name);
    }

    public bool Exists(string? name) => name != null && _names.Contains(name);

    public IReadOnlyCollection<string> Names => _names;
}
