/*
 * Draws a posed mesh into a texture on the processor, in two stages. Posed bends the vertices in a
 * private world, and Scan turns them into a grid of samples that hold depth, texture place and
 * light. That stage knows nothing of the skin, so the pictures made by one Portrait share it.
 * Paint then looks each sample up in a skin and averages the samples into pixels, which In wraps
 * as a texture.
 */
using System.IO.Compression;

namespace Towerline.Content;

/// <summary>
/// Pictures of a posed figure for the pages, drawn without the graphics card. The figure is scanned once; a picture
/// in any of its textures then costs little more than painting that texture.
/// </summary>
public sealed class Portrait
{
    const int Oversampling = 2;

    static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.5f, 0.6f, -0.7f));

    readonly int width, height;
    readonly WeakLazy<Sample[]> samples;

    /// <param name="view">The part of the figure that is shown, in its own units, with its feet at the origin.</param>
    public Portrait(FigureLook look, Clip pose, float yaw, Area view, int width, int height) =>
        (this.width, this.height, samples) = (width, height, new(() => Scan(look.Mesh, Posed(look, pose, yaw), view)));

    /// <summary>The picture keeps its pixels, packed, so that it can be painted ahead of time.</summary>
    public PaintedTexture In(Texture skin)
    {
        PaintedTexture picture =
            Painter.Texture(skin.Name, width, height, painter => Paint(painter, (PaintedTexture)skin));
        // The first request paints and packs; later ones only unpack. A picture of 324 by 510
        // unpacks to 4 * 324 * 510 = 660,960 bytes.
        var packed = new Lazy<byte[]>(() => Pack(picture.Paint()));
        return new PaintedTexture($"Portrait of {skin.Name}", width, height, () => Unpack(packed.Value))
        {
            Repeats = false,
        };
    }

    static byte[] Pack(byte[] pixels)
    {
        var packed = new MemoryStream();
        // The packer writes its last bytes when it closes, so it must close before ToArray, which
        // still works on the closed memory stream.
        using (var packer = new DeflateStream(packed, CompressionLevel.Fastest))
            packer.Write(pixels);
        return packed.ToArray();
    }

    byte[] Unpack(byte[] packed)
    {
        byte[] pixels = new byte[4 * width * height];
        using var unpacker = new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress);
        unpacker.ReadExactly(pixels);
        return pixels;
    }

    static Vertex[] Posed(FigureLook look, Clip pose, float yaw)
    {
        var studio = new World(new WorldSetup());
        SceneObject model = studio.Create("Model").AddChild("Figure");
        model.Parent!.FaceYaw(yaw);
        SkinnedRenderer body = Figure.AddTo(model, look).Body;
        model.Add(new ClipPlayer { Clips = [pose], PlaysWhenShown = true });
        // A frame of no length is enough for the clip player to pose the bones, which are read
        // straight after.
        studio.RunFrame(0);
        // The order of the product matters: a vertex goes from the mesh into its bone's space, and
        // from there to where the bone now is.
        Matrix4x4[] bones = [.. body.Bones.Select((bone, i) => body.MeshToBone[i] * bone.Matrix)];
        return Array.ConvertAll(look.Mesh.Vertices.ToArray(), vertex =>
        {
            // A second weight of 0 follows the first bone alone, and 0.25 mixes in a quarter of
            // the second. The mix can change a normal's length, so Scan normalises after
            // interpolating.
            Matrix4x4 bend = Matrix4x4.Lerp(bones[vertex.Bone], bones[vertex.SecondBone], vertex.SecondWeight);
            return vertex with
            {
                Position = Vector3.Transform(vertex.Position, bend),
                Normal = Vector3.TransformNormal(vertex.Normal, bend),
            };
        });
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>A light from the upper left, and a rim that lifts dark cloth from a dark card.</summary>
    static float LightOn(Vector3 normal) =>
        0.62f + 0.5f * MathF.Max(0, Vector3.Dot(normal, ToLight)) + 0.5f * MathF.Pow(1 - MathF.Abs(normal.Z), 3);

    Sample[] Scan(Mesh mesh, Vertex[] vertices, Area view)
    {
        var size = new Vector2(width, height) * Oversampling;
        var scan = new Sample[(int)(size.X * size.Y)];
        Vector2 OnPicture(Vertex vertex) => (vertex.Position.AsVector2() - view.Min) / view.Size * size;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            (Vertex a, Vertex b, Vertex c) =
                (vertices[mesh.Indices[i]], vertices[mesh.Indices[i + 1]], vertices[mesh.Indices[i + 2]]);
            (Vector2 p, Vector2 q, Vector2 r) = (OnPicture(a), OnPicture(b), OnPicture(c));
            // Keeps the loops inside the grid; a triangle wholly outside the picture gets an empty
            // range.
            Vector2 min = Vector2.Max(Vector2.Min(p, Vector2.Min(q, r)), Vector2.Zero);
            Vector2 max = Vector2.Min(Vector2.Max(p, Vector2.Max(q, r)), size);
            for (int y = (int)min.Y; y < max.Y; y++)
            {
                for (int x = (int)min.X; x < max.X; x++)
                {
                    var at = new Vector2(x + 0.5f, y + 0.5f);
                    // Each corner's share is the area of the triangle opposite it over the whole.
                    // For corners (0, 0), (4, 0) and (0, 4), the point (0.5, 0.5) gets 12/16, 2/16
                    // and 2/16. Dividing by the signed area makes the shares positive inside for
                    // either winding.
                    Vector3 share = new Vector3(Cross(q - at, r - at), Cross(r - at, p - at), Cross(p - at, q - at))
                        / Cross(q - p, r - p);
                    float depth = Vector3.Dot(share, new Vector3(a.Position.Z, b.Position.Z, c.Position.Z));
                    ref Sample sample = ref scan[y * (int)size.X + x];
                    // The negated pattern also rejects NaN, which a triangle seen edge on can
                    // give. Smaller depth is nearer; alpha is tested first because an unfilled
                    // sample has depth 0, which would otherwise pass for a surface.
                    if (share is not { X: >= 0, Y: >= 0, Z: >= 0 } || sample.Light.A > 0 && sample.Depth < depth)
                        continue;
                    Vector3 normal = (a.Normal * share.X + b.Normal * share.Y + c.Normal * share.Z).Normalized;
                    sample = new Sample(depth, a.Uv * share.X + b.Uv * share.Y + c.Uv * share.Z,
                        a.Colour.Shaded(LightOn(normal)).WithAlpha(1));
                }
            }
        }
        return scan;
    }

    void Paint(Painter painter, PaintedTexture skin)
    {
        Sample[] scan = samples.Value;
        byte[] texels = skin.Paint();
        Vector4 ColourOf(in Sample sample)
        {
            if (Dye.LightAt(sample.Uv) is { } light)
                return light.Vector;
            // A coordinate of exactly 1 would fall one past the end, so it is clamped: 1 * 256
            // becomes row 255.
            int at = 4 * (Math.Clamp((int)(sample.Uv.Y * skin.Height), 0, skin.Height - 1) * skin.Width
                + Math.Clamp((int)(sample.Uv.X * skin.Width), 0, skin.Width - 1));
            return sample.Light.Vector * new Vector4(texels[at], texels[at + 1], texels[at + 2], 255) / 255;
        }

        painter.Shade(pixel =>
        {
            Vector4 sum = Vector4.Zero;
            (int left, int bottom) = ((int)pixel.X * Oversampling, (int)pixel.Y * Oversampling);
            for (int y = bottom; y < bottom + Oversampling; y++)
                for (int x = left; x < left + Oversampling; x++)
                    sum += ColourOf(scan[y * width * Oversampling + x]);
            // Colour is averaged over the covered samples only, so that edges do not darken, and
            // coverage goes into alpha: three of four samples give 0.75. With none covered the
            // division would be by zero.
            return sum.W == 0
                ? Colour.Clear
                : Colour.From(sum / sum.W).WithAlpha(sum.W / (Oversampling * Oversampling));
        });
    }

    /// <summary>The nearest surface at one point of the picture; its light is clear where there is none.</summary>
    readonly record struct Sample(float Depth, Vector2 Uv, Colour Light);
}
