using System.Globalization;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// Beside the class grade, every change of it for a couple of seconds: its amount to two
/// decimals and its cause in a few words ("+0.20 a reply that fits Lucia"). The newest change
/// stands first and the older ones below it, a few at most; a change with the same cause as one
/// still shown adds to it, so a steady drain reads as one growing line. Every activity with a
/// class grade tells it through <see cref="Tell"/>.
/// </summary>
public sealed class WhyItChanged : Component
{
    public const float ShowSeconds = 2.2f;

    /// <summary>The rows, top first; each is a pill with its text as first child.</summary>
    public readonly List<GameObject> rows = new();
    private readonly List<Change> _shown = new();
    // What each row reads (cause, fall, amount to two decimals), so it is worded only when that changes.
    private readonly List<(string? Cause, bool Fall, decimal Size)> _rowReads = new();

    private sealed class Change(string cause, float amount)
    {
        public string Cause { get; } = cause;
        public float Amount { get; set; } = amount;
        public float SecondsLeft { get; set; } = ShowSeconds;
    }

    /// <summary>
    /// Tells the scene's note that the class grade moved from <paramref name="before"/> to what it
    /// is now, and why. A move that rounds to nothing shows nothing.
    /// </summary>
    public static void Tell(GameEngine engine, float before, string cause) =>
        engine.FindObjectOfType<WhyItChanged>()?.Show(BoardsAns.nuevaNotaClase - before, cause);

    public void Show(float amount, string cause)
    {
        if (amount == 0f) return;
        // A plain loop: a steady drain tells its change every frame.
        Change? same = null;
        foreach (var c in _shown)
            if (c.Cause == cause) { same = c; break; }
        if (same is not null) _shown.Remove(same);
        var change = same ?? new Change(cause, 0f);
        change.Amount += amount;
        change.SecondsLeft = ShowSeconds;
        _shown.Insert(0, change);
        if (_shown.Count > rows.Count) _shown.RemoveRange(rows.Count, _shown.Count - rows.Count);
        Draw();
    }

    /// <summary>What the note says now, top row first, one line each.</summary>
    public IReadOnlyList<string> Lines => _shown.Where(Readable).Select(LineOf).ToList();

    /// <summary>"+0.20 a reply that fits Lucia", with a true minus sign for a fall.</summary>
    public static string LineOf(float amount, string cause) =>
        (amount < 0 ? "\u2212" : "+") + Size(amount).ToString("0.00", CultureInfo.InvariantCulture) + " " + cause;

    // Rounded in decimal from three places, so a step of 0.025 kept in single precision reads 0.03.
    private static decimal Size(float amount) => Math.Round(Math.Round((decimal)MathF.Abs(amount), 3), 2, MidpointRounding.AwayFromZero);

    private static string LineOf(Change c) => LineOf(c.Amount, c.Cause);

    private static bool Readable(Change c) => MathF.Abs(c.Amount) >= 0.005f;

    protected override void Start() => Draw();

    protected override void Update()
    {
        if (_shown.Count == 0) return;
        // Real time, so a change made just before a pause still goes away behind the menu.
        var dt = Time.UnscaledDeltaTime;
        foreach (var c in _shown) c.SecondsLeft -= dt;
        if (_shown.RemoveAll(c => c.SecondsLeft <= 0) > 0) Draw();
        else if (_shown.Exists(c => !Readable(c))) Draw();
    }

    private void Draw()
    {
        var shown = 0;
        for (var i = 0; i < rows.Count; i++)
        {
            while (shown < _shown.Count && !Readable(_shown[shown])) shown++;
            var line = shown < _shown.Count ? _shown[shown++] : null;
            var row = rows[i];
            row.SetActive(line is not null);
            if (line is null || row.GetChild(0).GetComponent<UiText>() is not { } text) continue;
            // Worded anew only when what the row reads changes: a drain moves its amount every frame.
            var reads = (line.Cause, line.Amount < 0, Size(line.Amount));
            if (i >= _rowReads.Count || _rowReads[i] != reads) text.Text = LineOf(line);
            while (_rowReads.Count <= i) _rowReads.Add(default);
            _rowReads[i] = reads;
            text.Color = line.Amount < 0 ? Palette.BadText : Palette.GoodText;
        }
    }
}
