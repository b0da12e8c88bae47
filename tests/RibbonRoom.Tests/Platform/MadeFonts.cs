using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace RibbonRoom.Tests.Platform;

/// <summary>Makes tiny fonts whose one character is the smile: TrueType with colour of some kind or none, or Type 1.</summary>
/// <remarks>
/// In TrueType, glyph 1 is the smile, an outlined square unless it is to be blank; glyph 2 is a square that the layers
/// colour in. The smile is as wide as asked, so that text set in one such font is told from text set in another by its
/// width.
/// </remarks>
internal static class MadeFonts
{
    private const int UnitsPerEm = 1000;
    private const int Smile = 0x1F600;

    [Flags]
    public enum Colour
    {
        None = 0,

        /// <summary>A drawing of the smile, in an SVG table.</summary>
        Drawing = 1,

        /// <summary>Layers of the smile, in COLR and CPAL tables.</summary>
        Layers = 2,

        /// <summary>Tables of colour bitmaps, CBDT and CBLC, with no bitmap in them.</summary>
        Bitmaps = 4,
    }

    /// <param name="family">The family's name.</param>
    /// <param name="colour">The tables of colour that the font has.</param>
    /// <param name="width">The smile's width in ems.</param>
    /// <param name="outlined">Whether the smile has an outline.</param>
    public static SKTypeface Emoji(string family, Colour colour, float width, bool outlined = true) =>
        SKTypeface.FromData(SKData.CreateCopy(EmojiFile(family, colour, width, outlined)))!;

    // The fields of each table in the order in which the OpenType format lays them out.
    private static byte[] EmojiFile(string family, Colour colour, float width, bool outlined)
    {
        var square = Square();
        byte[] smile = outlined ? square : [];
        var advance = (ushort)(width * UnitsPerEm);
        var tables = new SortedDictionary<string, byte[]>(StringComparer.Ordinal)
        {
            ["head"] = Bytes(w => w.U32(0x10000).U32(0x10000).U32(0).U32(0x5F0F3CF5).U16(3).U16(UnitsPerEm).U64(0).U64(0)
                .U16(0).U16(0).U16(1000).U16(800).U16(0).U16(8).U16(2).U16(0).U16(0)),
            ["hhea"] = Bytes(w => w.U32(0x10000).U16(800).U16(unchecked((ushort)-200)).U16(0).U16(advance).U16(0).U16(0)
                .U16(900).U16(1).U16(0).U16(0).U64(0).U16(0).U16(3)),
            ["maxp"] = Bytes(w => w.U32(0x10000).U16(3).U16(4).U16(1).U16(0).U16(0).U16(2).U64(0).U64(0)),
            ["hmtx"] = Bytes(w => w.U16(500).U16(0).U16(advance).U16(0).U16(1000).U16(0)),
            ["loca"] = Bytes(w => w.U16(0).U16(0).U16((ushort)(smile.Length / 2))
                .U16((ushort)((smile.Length + square.Length) / 2))),
            ["glyf"] = [.. smile, .. square],
            ["cmap"] = Bytes(w => w.U16(0).U16(1).U16(3).U16(10).U32(12).U16(12).U16(0).U32(28).U32(0).U32(1)
                .U32(Smile).U32(Smile).U32(1)),
            ["name"] = Names(family, "Regular"),
            ["post"] = Bytes(w => w.U32(0x30000).U32(0).U16(unchecked((ushort)-100)).U16(50).U32(0).U64(0).U64(0)),
        };
        if (colour.HasFlag(Colour.Drawing))
        {
            var document = Encoding.UTF8.GetBytes(
                """<svg xmlns="http://www.w3.org/2000/svg"><circle id="glyph1" cx="500" cy="-400" r="400" fill="#FC0"/></svg>""");
            tables["SVG "] = Bytes(w => w.U16(0).U32(10).U32(0).U16(1).U16(1).U16(1).U32(14).U32((uint)document.Length)
                .Raw(document));
        }
        if (colour.HasFlag(Colour.Layers))
        {
            tables["COLR"] = Bytes(w => w.U16(0).U16(1).U32(14).U32(20).U16(1).U16(1).U16(0).U16(1).U16(2).U16(0));
            tables["CPAL"] = Bytes(w => w.U16(0).U16(1).U16(1).U16(1).U32(14).U16(0).Raw([0x00, 0xCC, 0xFF, 0xFF]));
        }
        if (colour.HasFlag(Colour.Bitmaps))
        {
            tables["CBDT"] = Bytes(w => w.U32(0x30000));
            tables["CBLC"] = Bytes(w => w.U32(0x30000).U32(0));
        }
        return Sfnt(tables);
    }

    /// <summary>A PostScript Type 1 font, which has no tables: its smile is an outlined square.</summary>
    /// <param name="family">The family's name, one word.</param>
    /// <param name="width">The smile's width in ems, at most 1.1.</param>
    public static SKTypeface PostScript(string family, float width)
    {
        var glyphs = new[]
        {
            (Name: ".notdef", Program: CharString(0, 500, Op.SideBearingAndWidth, Op.End)),
            (Name: "u1F600", Program: CharString(0, (int)(width * UnitsPerEm), Op.SideBearingAndWidth, 100, 0, Op.MoveBy,
                800, Op.AcrossBy, 800, Op.UpBy, -800, Op.AcrossBy, Op.Close, Op.End)),
        };
        byte[] secret =
        [
            .. "\0\0\0\0dup /Private 8 dict dup begin\n/RD {string currentfile exch readstring pop} executeonly def\n"u8,
            .. "/ND {noaccess def} executeonly def\n/NP {noaccess put} executeonly def\n/BlueValues [] ND\n"u8,
            .. "/MinFeature {16 16} ND\n/password 5839 def\n2 index /CharStrings 2 dict dup begin\n"u8,
            .. glyphs.SelectMany(glyph => (byte[])
                [.. Encoding.ASCII.GetBytes($"/{glyph.Name} {glyph.Program.Length} RD "), .. glyph.Program, .. " ND\n"u8]),
            .. "end\nend\nreadonly put\nnoaccess put\ndup /FontName get exch definefont pop\nmark currentfile closefile\n"u8,
        ];
        var file = $$"""
            %!PS-AdobeFont-1.0: {{family}} 001.000
            12 dict begin
            /FontInfo 2 dict dup begin
            /FamilyName ({{family}}) readonly def
            /FullName ({{family}}) readonly def
            end readonly def
            /FontName /{{family}} def
            /PaintType 0 def
            /FontType 1 def
            /FontMatrix [0.001 0 0 0.001 0 0] readonly def
            /Encoding StandardEncoding def
            /FontBBox {0 0 1000 800} readonly def
            currentdict end
            currentfile eexec
            {{Convert.ToHexString(Encrypt(secret, 55665))}}
            {{string.Concat(Enumerable.Repeat(new string('0', 64) + "\n", 8))}}cleartomark

            """;
        return SKTypeface.FromData(SKData.CreateCopy(Encoding.ASCII.GetBytes(file)))!;
    }

    // A glyph's program: numbers, and operators that take them, encrypted behind four bytes of no meaning.
    private static byte[] CharString(params object[] program) =>
        Encrypt([0, 0, 0, 0, .. program.SelectMany(each => each is int number ? Number(number) : [(byte)(Op)each])], 4330);

    private static IEnumerable<byte> Number(int value) => value switch
    {
        >= -107 and <= 107 => [(byte)(value + 139)],
        >= 108 and <= 1131 => [(byte)(((value - 108) >> 8) + 247), (byte)(value - 108)],
        >= -1131 and <= -108 => [(byte)(((-value - 108) >> 8) + 251), (byte)(-value - 108)],
        _ => throw new ArgumentOutOfRangeException(nameof(value)),
    };

    private static byte[] Encrypt(byte[] plain, ushort key)
    {
        var encrypted = new byte[plain.Length];
        foreach (var (index, value) in plain.Index())
        {
            encrypted[index] = (byte)(value ^ (key >> 8));
            key = (ushort)((encrypted[index] + key) * 52845 + 22719);
        }
        return encrypted;
    }

    // One contour of four points on the curve, clockwise, in the smile's box.
    private static byte[] Square() => Bytes(w => w.U16(1).U16(100).U16(0).U16(900).U16(800).U16(3).U16(0)
        .Raw([1, 1, 1, 1]).U16(100).U16(0).U16(800).U16(0).U16(0).U16(800).U16(0).U16(unchecked((ushort)-800)));

    private static byte[] Names(params string[] names)
    {
        var strings = names.Select(Encoding.BigEndianUnicode.GetBytes).ToList();
        return Bytes(w =>
        {
            w.U16(0).U16((ushort)names.Length).U16((ushort)(6 + 12 * names.Length));
            var offset = 0;
            foreach (var (id, text) in strings.Index())
            {
                w.U16(3).U16(1).U16(0x409).U16((ushort)(id + 1)).U16((ushort)text.Length).U16((ushort)offset);
                offset += text.Length;
            }
            strings.ForEach(text => w.Raw(text));
        });
    }

    // The table directory, then the tables, each on a four-byte boundary.
    private static byte[] Sfnt(SortedDictionary<string, byte[]> tables)
    {
        var power = 1 << int.Log2(tables.Count);
        var offset = 12 + 16 * tables.Count;
        return Bytes(w =>
        {
            w.U32(0x10000).U16((ushort)tables.Count).U16((ushort)(16 * power)).U16((ushort)int.Log2(power))
                .U16((ushort)(16 * (tables.Count - power)));
            foreach (var (tag, data) in tables)
            {
                w.Raw(Encoding.ASCII.GetBytes(tag)).U32(Checksum(data)).U32((uint)offset).U32((uint)data.Length);
                offset += Padded(data.Length);
            }
            foreach (var data in tables.Values)
                w.Raw(data).Raw(new byte[Padded(data.Length) - data.Length]);
        });
    }

    private static int Padded(int length) => (length + 3) & ~3;

    private static uint Checksum(byte[] data)
    {
        var padded = data.Concat(new byte[Padded(data.Length) - data.Length]).ToArray();
        return Enumerable.Range(0, padded.Length / 4)
            .Aggregate(0u, (sum, index) => unchecked(sum + BinaryPrimitives.ReadUInt32BigEndian(padded.AsSpan(4 * index))));
    }

    private static byte[] Bytes(Action<Writer> write)
    {
        var writer = new Writer();
        write(writer);
        return writer.Stream.ToArray();
    }

    /// <summary>The operators of a Type 1 glyph's program that these fonts use.</summary>
    private enum Op : byte
    {
        AcrossBy = 6,
        UpBy = 7,
        Close = 9,
        SideBearingAndWidth = 13,
        End = 14,
        MoveBy = 21,
    }

    /// <summary>Writes big-endian numbers, as the tables of a font hold them.</summary>
    private sealed class Writer
    {
        public MemoryStream Stream { get; } = new();

        public Writer U16(ushort value) => Raw([(byte)(value >> 8), (byte)value]);

        public Writer U32(uint value) => U16((ushort)(value >> 16)).U16((ushort)value);

        public Writer U64(ulong value) => U32((uint)(value >> 32)).U32((uint)value);

        public Writer Raw(byte[] bytes)
        {
            Stream.Write(bytes);
            return this;
        }
    }
}
