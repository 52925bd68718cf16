/*
 * Sends value changes through Set, which fits the number to the range, moves the fill's anchor and
 * raises the event if asked.
 */
namespace Zevuz.Engine.UI;

/// <summary>A value between a minimum and a maximum; the fill rectangle's right anchor follows it.</summary>
public sealed class Slider : Selectable
{
    private float _value;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public UiRect? FillRect { get; set; }

    public UiEvent<float> OnValueChanged { get; } = new();

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public float NormalizedValue
    {
        // Equal limits would divide by zero, so the fraction is then 0.
        get => MaxValue == MinValue ? 0 : (_value - MinValue) / (MaxValue - MinValue);
        set => Value = MinValue + (MaxValue - MinValue) * Math.Clamp(value, 0, 1);
    }

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    private void Set(float value, bool notify)
    {
        // Math.Clamp throws when its minimum exceeds its maximum, so reversed limits are put in
        // order first.
        var lo = Math.Min(MinValue, MaxValue);
        var hi = Math.Max(MinValue, MaxValue);
        var v = Math.Clamp(value, lo, hi);
        if (WholeNumbers)
            v = MathF.Round(v);
        // Compared after clamping, so pushing further past a limit raises no event.
        if (v == _value)
            return;
        // Stored first, because NormalizedValue below reads the field.
        _value = v;
        if (FillRect != null)
            FillRect.AnchorMax = FillRect.AnchorMax with { X = NormalizedValue };
        if (notify)
            OnValueChanged.Invoke(v);
    }
}
