namespace GLK;

/// <summary>A component told of a screen's load stages, with an argument.</summary>
public interface IUpdateNotify<T1, T2>
{
    void OnUpdateNotify(T1 t, T2 v);
}
