using Zevuz.Engine;

namespace Pexora.Feature;

/// <summary>One object per run, made once even when two threads ask at the same time.</summary>
internal sealed class FeatureHolder<T> where T : class
{
    private readonly Func<T> _make;
    private Lazy<T> _lazy;

    public FeatureHolder(Func<T> make)
    {
        _make = make;
        _lazy = new Lazy<T>(make, LazyThreadSafetyMode.ExecutionAndPublication);
        EngineHost.RegisterReset(() => _lazy = new Lazy<T>(_make, LazyThreadSafetyMode.ExecutionAndPublication));
    }

    public T Value => _lazy.Value;
}
