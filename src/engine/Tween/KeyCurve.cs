namespace Zevuz.Engine.Tween;

/// <summary>A keyframed curve evaluated with cubic Hermite segments; outside its keys it holds the end values.</summary>
public sealed class KeyCurve
{
    private readonly List<CurveKey> _keys;

    public KeyCurve(params CurveKey[] keys) => _keys = keys.OrderBy(k => k.Time).ToList();

    /// <summary>Keys (0, 0) and (1, 1) with flat tangents: an ease in and out.</summary>
    public static KeyCurve EaseInOut() => new(new CurveKey(0, 0), new CurveKey(1, 1));

    public static KeyCurve Linear() => new(new CurveKey(0, 0, 1, 1), new CurveKey(1, 1, 1, 1));

    public IReadOnlyList<CurveKey> Keys => _keys;

    public float Evaluate(float time)
    {
        if (_keys.Count == 0)
            return 0;
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        if (time >= _keys[^1].Time)
            return _keys[^1].Value;
        var i = 1;
        while (_keys[i].Time < time)
            i++;
        var a = _keys[i - 1];
        var b = _keys[i];
        var dt = b.Time - a.Time;
        if (dt <= 0)
            return b.Value;
        var s = (time - a.Time) / dt;
        var s2 = s * s;
        var s3 = s2 * s;
        return (2 * s3 - 3 * s2 + 1) * a.Value + (s3 - 2 * s2 + s) * dt * a.OutTangent + (-2 * s3 + 3 * s2) * b.Value + (s3 - s2) * dt * b.InTangent;
    }
}
