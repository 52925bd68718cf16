using System.Diagnostics.CodeAnalysis;

namespace Zevuz.Engine.Native;

/// <summary>
/// The managed plug-ins of the native side (an analytics plug-in, say), one a type: whoever provides
/// one registers it at start-up, and the game finds it by the type it is known by.
/// </summary>
public sealed class NativePlugins
{
    private readonly object _lock = new();
    private readonly Dictionary<Type, object> _plugins = new();

    /// <summary>Installs <paramref name="plugin"/> as the one <typeparamref name="T"/>, replacing any before it.</summary>
    public void Register<T>(T plugin) where T : class
    {
        ArgumentNullException.ThrowIfNull(plugin);
        lock (_lock) _plugins[typeof(T)] = plugin;
    }

    /// <exception cref="InvalidOperationException">None is installed.</exception>
    public T Get<T>() where T : class =>
        TryGet<T>(out var plugin) ? plugin : throw new InvalidOperationException($"No {typeof(T).Name} plug-in is installed.");

    public bool TryGet<T>([NotNullWhen(true)] out T? plugin) where T : class
    {
        lock (_lock)
        {
            plugin = _plugins.GetValueOrDefault(typeof(T)) as T;
            return plugin != null;
        }
    }
}
