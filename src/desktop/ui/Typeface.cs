using Raylib_cs;

namespace Towerline.Desktop;

/// <summary>The game's one font, rasterised for each size at which it is asked for.</summary>
sealed class Typeface
{
    /// <summary>Letters are measured at this size, since small atlases round their widths to whole pixels.</summary>
    const int MeasuringSize = 200;

    const char FirstLetter = ' ', LastLetter = '~';

    readonly Dictionary<(FontWeight, int), Font> atlases = [];
    readonly Face[] faces = [.. Enum.GetValues<FontWeight>().Select(weight => new Face(weight))];

    /// <summary>The place of a letter among an atlas's glyphs; a letter that the atlases lack shows as "?".</summary>
    public static int IndexOf(char letter) => (letter is >= FirstLetter and <= LastLetter ? letter : '?') - FirstLetter;

    public Font At(FontWeight weight, int pixels)
    {
        if (atlases.TryGetValue((weight, pixels), out Font font))
            return font;
        font = Raylib.LoadFontFromMemory(".otf", faces[(int)weight].File, pixels, null, 0);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return atlases[(weight, pixels)] = font;
    }

    /// <summary>How far a letter moves the pen, as a share of the type size.</summary>
    public float AdvanceOf(FontWeight weight, char letter) => faces[(int)weight].Advances[IndexOf(letter)];

    /// <summary>The height of the capitals, as a share of the type size.</summary>
    public float CapitalHeight(FontWeight weight) => faces[(int)weight].CapitalHeight;

    public void FreeAtlases()
    {
        foreach (Font font in atlases.Values)
            Raylib.UnloadFont(font);
        atlases.Clear();
    }

    sealed class Face
    {
        public unsafe Face(FontWeight weight)
        {
            using Stream resource = typeof(Typeface).Assembly.GetManifestResourceStream($"LeagueSpartan-{weight}.otf")!;
            File = new byte[resource.Length];
            resource.ReadExactly(File);

            fixed (byte* file = File)
            {
                GlyphInfo* glyphs = Raylib.LoadFontData(file, File.Length, MeasuringSize, null, 0, FontType.Default);
                for (int i = 0; i < Advances.Length; i++)
                    Advances[i] = (glyphs[i].AdvanceX + 0.5f) / MeasuringSize;
                CapitalHeight = (float)glyphs[IndexOf('H')].Image.Height / MeasuringSize;
                Raylib.UnloadFontData(glyphs, Advances.Length);
            }
        }

        public byte[] File { get; }

        public float[] Advances { get; } = new float[LastLetter - FirstLetter + 1];

        public float CapitalHeight { get; }
    }
}
