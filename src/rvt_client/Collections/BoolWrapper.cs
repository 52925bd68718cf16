namespace Rvt.Client.Collections;

/// <summary>A bool held by an object, so that a recycled queue entry can reuse it.</summary>
public class BoolWrapper
{
    public BoolWrapper(bool val)
    {
        Value = val;
    }

    public bool Value { get; set; }
}
