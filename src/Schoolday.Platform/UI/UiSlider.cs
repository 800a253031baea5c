/*
 * Maps the pointer's place across the box to a value: a press takes the same path as a drag, and
 * the Value setter clamps the result and raises ValueChanged only when it differs.
 */
using System.Numerics;

namespace Schoolday.Platform;

/// <summary>A horizontal slider between <see cref="MinValue"/> and <see cref="MaxValue"/>.</summary>
public sealed class UiSlider : UiElement
{
    private float _value;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public Color BackColor { get; set; } = new(0.85f, 0.85f, 0.85f);
    public Color FillColor { get; set; } = new(0.3f, 0.7f, 0.4f);
    public event Action<float>? ValueChanged;

    public float Value
    {
        get => _value;
        set
        {
            // Math.Clamp throws when MinValue exceeds MaxValue; not-a-number becomes MinValue, as
            // it would never equal the stored value.
            var v = float.IsNaN(value) ? MinValue : Math.Clamp(value, MinValue, MaxValue);
            if (v == _value) return;
            _value = v;
            ValueChanged?.Invoke(v);
        }
    }

    /// <summary>Sets the value without telling <see cref="ValueChanged"/> (showing a stored setting).</summary>
    public void SetValueWithoutNotify(float value) => _value = float.IsNaN(value) ? MinValue : Math.Clamp(value, MinValue, MaxValue);

    /// <summary>
    /// An empty range gives 0 instead of dividing by zero.
    /// </summary>
    public float NormalizedValue => MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0;

    public override bool ReceivesTaps => Interactable;

    internal override void PointerDown(Vector2 world) => PointerDrag(world);

    internal override void PointerDrag(Vector2 world)
    {
        if (!Interactable) return;
        var r = WorldRect;
        // A box starting at x 1, 4 wide, and a pointer at 2 give 0.25, so 2.5 in a range of 0 to
        // 10.
        var t = r.Width > 0 ? Math.Clamp((world.X - r.X) / r.Width, 0, 1) : 0;
        Value = MinValue + t * (MaxValue - MinValue);
    }
}
