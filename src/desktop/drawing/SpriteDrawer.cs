/*
 * Builds particles and texts as rectangles in two shared lists, vertices and indices, and draws
 * them one effect or one text at a time. Each batch is filled through AddRectangle and ends in
 * Flush, which uploads, draws and empties the lists, so that nothing is carried into the next.
 * Drawing goes through the SurfaceDrawer and needs a pass already begun there. SceneRenderer calls
 * this last, with depth writes off, so the order of adding decides what lies on top.
 */
using System.Runtime.InteropServices;
using Font = Raylib_cs.Font;
using GlyphInfo = Raylib_cs.GlyphInfo;
using Raylib = Raylib_cs.Raylib;
using Rectangle = Raylib_cs.Rectangle;

namespace Towerline.Desktop;

/// <summary>Draws what is made of flat rectangles anew in every frame: particles, and text in the world.</summary>
sealed class SpriteDrawer(SurfaceDrawer surfaces, TextureCache textures)
{
    const int AtlasSize = 96;

    /// <summary>
    /// A dark copy behind each text, this share of its height down and right, keeps it legible on a pale sky.
    /// </summary>
    const float ShadowDrop = 0.035f;

    static readonly Material Blended = new() { Blending = Blending.Alpha, Lit = false, TwoSided = true };
    static readonly Material Added = Blended with { Blending = Blending.Additive };

    readonly GpuMesh mesh = new();
    readonly List<PackedVertex> vertices = [];
    readonly List<int> indices = [];
    readonly Typeface typeface = new();
    Font? font;

    public void Draw(in View view)
    {
        Graphics graphics = view.Camera.World.Graphics;
        foreach (ParticleEffect effect in graphics.Effects)
            if (effect.Visible && !effect.Particles.IsEmpty && view.Camera.Sees.Contains(effect.Owner.Layer))
                Draw(effect, view);
        foreach (WorldText text in graphics.Texts)
            if (text.Colour.A > 0 && view.Camera.Sees.Contains(text.Owner.Layer))
                Draw(text);
    }

    void Draw(ParticleEffect effect, in View view)
    {
        ParticleStyle style = effect.Style;
        foreach (Particle particle in effect.Particles)
        {
            float radius = Maths.Lerp(style.StartSize, style.EndSize, particle.Progress) / 2;
            Vector3 streak = (particle.Velocity * style.StreakSeconds).OnPlane(view.Forward);
            // A particle that is still, or flies straight along the view, has no streak across the
            // picture, so its roll gives the direction instead.
            Vector3 along = streak.Normalized != Vector3.Zero
                ? streak.Normalized
                : view.Right * Maths.Cos(particle.Roll) + view.Up * Maths.Sin(particle.Roll);
            // The rectangle trails behind the particle: with a radius of 0.1 and a streak of 0.6
            // it is 0.8 long, from 0.7 behind the position to 0.1 ahead of it.
            Vector3 right = along * (2 * radius) + streak, up = Vector3.Cross(view.Forward, along) * (2 * radius);
            AddRectangle(particle.Position - (right + up + streak) / 2, right, up, Vector2.Zero, Vector2.One,
                style.StartColour.LerpTo(style.EndColour, particle.Progress));
        }
        Flush(style.Additive ? Added : Blended, (int)textures.Get(style.Texture ?? BuiltInTextures.SoftDot).Id);
    }

    void Draw(WorldText text)
    {
        Font letters = font ??= LoadFont();
        Matrix4x4 toWorld = Matrix4x4.CreateScale(text.Height) * text.Owner.Matrix
            * text.World.Graphics.SmoothingOf(text.Owner);
        // Added first, so that the letters blend over it. The drop is applied before toWorld and
        // so grows with the text's height; the squared alpha makes the shadow fade faster, to 0.15
        // when the text is at 0.5.
        AddLine(text.Text, letters, Matrix4x4.CreateTranslation(ShadowDrop, -ShadowDrop, 0) * toWorld,
            Colour.Black.WithAlpha(0.6f * text.Colour.A * text.Colour.A));
        AddLine(text.Text, letters, toWorld, text.Colour);
        Flush(Blended, (int)letters.Texture.Id);
    }

    Font LoadFont()
    {
        Font loaded = typeface.At(FontWeight.Bold, AtlasSize);
        Raylib.GenTextureMipmaps(ref loaded.Texture);
        return loaded;
    }

    /// <summary>Sets a line one unit high, centred on the origin.</summary>
    unsafe void AddLine(string line, in Font letters, in Matrix4x4 toWorld, Colour colour)
    {
        // Starts half the line's whole advance to the left: letters of 0.6 and 0.4 begin at -0.5.
        float pen = 0;
        foreach (char letter in line)
            pen -= typeface.AdvanceOf(FontWeight.Bold, letter) / 2;
        // Puts the top of an H half a capital's height above zero, which centres capitals on the
        // origin.
        float top = letters.Glyphs[Typeface.IndexOf('H')].OffsetY / (float)AtlasSize
            + typeface.CapitalHeight(FontWeight.Bold) / 2;
        var atlas = new Vector2(letters.Texture.Width, letters.Texture.Height);
        foreach (char letter in line)
        {
            (GlyphInfo glyph, Rectangle cell) =
                (letters.Glyphs[Typeface.IndexOf(letter)], letters.Recs[Typeface.IndexOf(letter)]);
            // Glyph offsets are atlas pixels counted downwards, hence the division and the negated
            // y; the up edge passed below likewise runs down the letter.
            Vector3 topLeft = new Vector3(pen, top, 0) + new Vector3(glyph.OffsetX, -glyph.OffsetY, 0) / AtlasSize;
            Vector2 size = cell.Size / AtlasSize;
            AddRectangle(Vector3.Transform(topLeft, toWorld),
                toWorld.X.AsVector3() * size.X, toWorld.Y.AsVector3() * -size.Y,
                cell.Position / atlas, (cell.Position + cell.Size) / atlas, colour);
            pen += typeface.AdvanceOf(FontWeight.Bold, letter);
        }
    }

    void AddRectangle(Vector3 corner, Vector3 right, Vector3 up, Vector2 uvFrom, Vector2 uvTo, Colour colour)
    {
        void Add(Vector3 point, Vector2 uv) =>
            vertices.Add(new PackedVertex(new Vertex(point, Vector3.Up, uv, colour)));
        int first = vertices.Count;
        Add(corner, uvFrom);
        Add(corner + up, new Vector2(uvFrom.X, uvTo.Y));
        Add(corner + up + right, uvTo);
        Add(corner + right, new Vector2(uvTo.X, uvFrom.Y));
        // Counted from what the batch already holds: its second rectangle starts at 4 and gives 4,
        // 5, 6 and 4, 6, 7.
        indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    void Flush(Material material, int texture)
    {
        mesh.Fill(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), Gl.StreamDraw);
        surfaces.Draw(mesh, material, texture);
        vertices.Clear();
        indices.Clear();
    }
}
