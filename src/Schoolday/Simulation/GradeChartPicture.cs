using System.Buffers.Binary;
using System.IO.Compression;

namespace Schoolday;

/// <summary>
/// The class grade by day as a PNG picture: the band between the quartiles, the median line, faint
/// lines at each tenth of the grade (darker at 0, 0.5 and 1), and the two averages the calendar
/// checks on inspection days: below 0.3 (red) an inspection that can lose the career, from 0.9
/// (green) one that can win it. Drawn and encoded here (a plain RGB PNG needs only
/// deflate and a CRC), so the headless game needs no image library.
/// </summary>
public static class GradeChartPicture
{
    private const int Width = 900, Height = 420, Margin = 40;

    public static void Write(Stream file, IReadOnlyList<CareerResult> careers, int maxDays)
    {
        var pixels = new byte[Width * Height * 3];
        Fill(pixels, 0, 0, Width, Height, (250, 248, 240));
        var days = Math.Max(1, Math.Min(maxDays, careers.Select(c => c.DayGrades.Count).DefaultIfEmpty(0).Max()));
        int X(double day) => Margin + (int)Math.Round(day / Math.Max(1, days - 1) * (Width - 2 * Margin));
        int Y(double grade) => Height - Margin - (int)Math.Round(Math.Clamp(grade, 0, 1) * (Height - 2 * Margin));
        for (var tenth = 0; tenth <= 10; tenth++) Fill(pixels, Margin, Y(tenth / 10.0), Width - 2 * Margin, 1, tenth % 5 == 0 ? (150, 150, 150) : (215, 215, 210));

        int? lastX = null, lastY = null;
        for (var d = 0; d < days; d++)
        {
            var grades = careers.Where(c => c.DayGrades.Count > d).Select(c => (double)c.DayGrades[d]).ToList();
            if (grades.Count == 0) break;
            var x0 = X(d) - Math.Max(1, (Width - 2 * Margin) / days / 2);
            var bandWidth = Math.Max(2, (Width - 2 * Margin) / days);
            var top = Y(SimulationReport.Quantile(grades, 0.75));
            var bottom = Y(SimulationReport.Quantile(grades, 0.25));
            Fill(pixels, x0, top, bandWidth, Math.Max(1, bottom - top), (170, 200, 235));
            var x = X(d);
            var y = Y(SimulationReport.Quantile(grades, 0.5));
            if (lastX is { } lx && lastY is { } ly) Line(pixels, lx, ly, x, y, (30, 70, 160));
            Fill(pixels, x - 2, y - 2, 5, 5, (30, 70, 160));
            lastX = x;
            lastY = y;
        }
        // The inspection lines over the band, so they show where most careers are.
        Fill(pixels, Margin, Y(0.3), Width - 2 * Margin, 2, (200, 60, 50));
        Fill(pixels, Margin, Y(0.9), Width - 2 * Margin, 2, (60, 160, 80));
        file.Write(Encode(pixels));
        file.Flush();
    }

    private static void Fill(byte[] p, int x, int y, int w, int h, (int R, int G, int B) c)
    {
        for (var j = Math.Max(0, y); j < Math.Min(Height, y + h); j++)
            for (var i = Math.Max(0, x); i < Math.Min(Width, x + w); i++)
            {
                var at = (j * Width + i) * 3;
                p[at] = (byte)c.R; p[at + 1] = (byte)c.G; p[at + 2] = (byte)c.B;
            }
    }

    private static void Line(byte[] p, int x0, int y0, int x1, int y1, (int, int, int) c)
    {
        var steps = Math.Max(Math.Abs(x1 - x0), Math.Abs(y1 - y0));
        for (var s = 0; s <= steps; s++)
        {
            var t = steps == 0 ? 0 : (double)s / steps;
            Fill(p, (int)Math.Round(x0 + (x1 - x0) * t) - 1, (int)Math.Round(y0 + (y1 - y0) * t) - 1, 3, 3, c);
        }
    }

    private static byte[] Encode(byte[] rgb)
    {
        using var png = new MemoryStream();
        png.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), Height);
        header[8] = 8; // bits per channel
        header[9] = 2; // RGB
        Chunk(png, "IHDR", header);
        using (var raw = new MemoryStream())
        {
            using (var z = new ZLibStream(raw, CompressionLevel.Optimal, leaveOpen: true))
                for (var row = 0; row < Height; row++)
                {
                    z.WriteByte(0); // no filter
                    z.Write(rgb, row * Width * 3, Width * 3);
                }
            Chunk(png, "IDAT", raw.ToArray());
        }
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    private static void Chunk(Stream png, string type, byte[] data)
    {
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        png.Write(length);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        png.Write(typeBytes);
        png.Write(data);
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc(typeBytes, data));
        png.Write(crc);
    }

    private static readonly uint[] CrcTable = Enumerable.Range(0, 256).Select(n =>
    {
        var c = (uint)n;
        for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
        return c;
    }).ToArray();

    private static uint Crc(byte[] type, byte[] data)
    {
        var c = 0xFFFFFFFFu;
        foreach (var b in type) c = CrcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        foreach (var b in data) c = CrcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        return c ^ 0xFFFFFFFFu;
    }
}
