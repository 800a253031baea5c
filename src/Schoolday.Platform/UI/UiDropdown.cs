using System.Numerics;

namespace Schoolday.Platform;

/// <summary>
/// A dropdown list. A click opens the list below the box; a click on an option picks it (and
/// tells <see cref="ValueChanged"/> when the value changes); a click elsewhere closes it.
/// </summary>
public sealed class UiDropdown : UiElement
{
    private int _value;

    public List<string> Options { get; } = new();
    public bool IsOpen { get; private set; }
    public Color Color { get; set; } = Color.White;
    public Color LabelColor { get; set; } = Color.Black;
    public float FontSize { get; set; } = 0.3f;
    public string Placeholder { get; set; } = "";
    public event Action<int>? ValueChanged;

    /// <summary>The picked position. Setting a different value tells <see cref="ValueChanged"/>.</summary>
    public int Value
    {
        get => _value;
        set
        {
            if (value == _value) return;
            _value = value;
            ValueChanged?.Invoke(value);
        }
    }

    public void SetValueWithoutNotify(int value) => _value = value;

    public string? CaptionText => _value >= 0 && _value < Options.Count ? Options[_value] : null;

    public void ClearOptions()
    {
        Options.Clear();
        IsOpen = false;
    }

    public void AddOptions(IEnumerable<string> options) => Options.AddRange(options);

    public void Open() => IsOpen = Options.Count > 0;
    public void Close() => IsOpen = false;

    /// <summary>Picks an option as a click on it would.</summary>
    public void Pick(int index)
    {
        IsOpen = false;
        if (index < 0 || index >= Options.Count) return;
        Value = index;
    }

    /// <summary>The box of option i while the list is open, stacked below the dropdown.</summary>
    public RectF OptionRect(int index)
    {
        var r = WorldRect;
        return new RectF(r.X, r.Y - (index + 1) * r.Height, r.Width, r.Height);
    }

    public override bool ReceivesTaps => true;

    internal bool HitsOpenList(Vector2 world)
    {
        if (!IsOpen) return false;
        for (var i = 0; i < Options.Count; i++) if (OptionRect(i).Contains(world)) return true;
        return false;
    }

    internal override void PointerUp(Vector2 world, bool over)
    {
        if (IsOpen)
        {
            for (var i = 0; i < Options.Count; i++)
                if (OptionRect(i).Contains(world)) { Pick(i); return; }
            IsOpen = false;
            return;
        }
        if (over) Open();
    }
}
