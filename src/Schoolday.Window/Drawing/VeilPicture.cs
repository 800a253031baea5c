namespace Schoolday.Window;

/// <summary>
/// The picture under a veil: a part that changes all over the picture every frame (night
/// falling over the room) while what lies under it moves only here and there (the teacher in
/// her armchair). That picture is kept, mended where things under the veil moved, and copied
/// in whole, so a frame costs the copy and the veil rather than drawing the room again. It
/// holds the items under the veil as they were at the last frame drawn this way, and lives in
/// the still card's texture, which is not in use while a veil is.
/// </summary>
public sealed class VeilPicture
{
    private int _veil = -1;
    private int _count;

    /// <summary>Whether the kept picture holds the items under this veil as the last frame drew them.</summary>
    public bool Holds(int veil, int count) => _veil == veil && _count == count;

    /// <summary>Says the picture now holds the items under this veil, as this frame draws them.</summary>
    public void Keep(int veil, int count) => (_veil, _count) = (veil, count);

    /// <summary>Says the picture no longer holds this frame (not drawn this way, or its texture lent back).</summary>
    public void Forget() => _veil = -1;
}
