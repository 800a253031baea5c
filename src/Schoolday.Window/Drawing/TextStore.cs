using Schoolday.Platform;

namespace Schoolday.Window;

/// <summary>
/// The pieces of laid-out texts and their letters, all in two arrays that grow to the texts in
/// use and are then reused: laying out a text adds to the end, a trial that does not fit is
/// taken back, and emptying keeps the room.
/// </summary>
public sealed class TextStore
{
    // Room for a few screens' texts from the start, as the layouts they hold.
    private char[] _chars = new char[16384];
    private TextPiece[] _pieces = new TextPiece[2048];

    public int CharCount { get; private set; }
    public int PieceCount { get; private set; }

    public TextPiece this[int index] => _pieces[index];

    public ReadOnlySpan<char> Text(in TextPiece piece) => _chars.AsSpan(piece.Start, piece.Length);

    /// <summary>Starts a piece at the end of the letters, none of them yet its own.</summary>
    public void Begin(Color? color, float y)
    {
        if (PieceCount == _pieces.Length) Array.Resize(ref _pieces, _pieces.Length * 2);
        _pieces[PieceCount++] = new TextPiece(CharCount, 0, color, 0, y, 0);
    }

    /// <summary>Adds letters and their width to the last piece.</summary>
    public void Extend(ReadOnlySpan<char> letters, float width)
    {
        if (CharCount + letters.Length > _chars.Length)
            Array.Resize(ref _chars, Math.Max(_chars.Length * 2, CharCount + letters.Length));
        letters.CopyTo(_chars.AsSpan(CharCount));
        CharCount += letters.Length;
        ref var last = ref _pieces[PieceCount - 1];
        last = last with { Length = last.Length + letters.Length, Width = last.Width + width };
    }

    public void MoveTo(int index, float x) => _pieces[index] = _pieces[index] with { X = x };

    /// <summary>Takes back everything added since the counts were as given.</summary>
    public void RollBack(int pieces, int chars)
    {
        PieceCount = pieces;
        CharCount = chars;
    }

    public void Clear() => RollBack(0, 0);
}
