namespace Schoolday.Tests.Recording;

/// <summary>A file on a disk with room for so many bytes: a write past them fails as a full disk does (ENOSPC).</summary>
public sealed class FullDiskStream(int room) : MemoryStream
{
    private const int NoSpace = 28;

    public override void Write(byte[] buffer, int offset, int count)
    {
        if (Length + count > room) throw new IOException("No space left on device", NoSpace);
        base.Write(buffer, offset, count);
    }

    public override void Write(ReadOnlySpan<byte> buffer) => Write(buffer.ToArray(), 0, buffer.Length);
}
