namespace GLK;

/// <summary>A component told of a screen's load stages.</summary>
public interface IUpdateNotify<T>
{
    void OnUpdateNotify(T t);
}
