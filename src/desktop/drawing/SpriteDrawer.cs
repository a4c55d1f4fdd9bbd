using System.Runtime.InteropServices;

namespace Towerline.Desktop;

/// <summary>Draws what is made of flat rectangles anew in every frame: particles, and text in the world.</summary>
sealed class SpriteDrawer(SurfaceDrawer surfaces, TextureCache textures)
{
    static readonly Material Blended = new() { Blending = Blending.Alpha, Lit = false, TwoSided = true };
    static readonly Material Added = Blended with { Blending = Blending.Additive };

    readonly GpuMesh mesh = new();
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public void Draw(in View view)
    {
        Graphics graphics = view.Camera.World.Graphics;
        foreach (ParticleEffect effect in graphics.Effects)
            if (effect.Visible && !effect.Particles.IsEmpty && view.Camera.Sees.Contains(effect.Owner.Layer))
                Draw(effect, view);
    }

    void Draw(ParticleEffect effect, in View view)
    {
        ParticleStyle style = effect.Style;
        foreach (Particle particle in effect.Particles)
        {
            float radius = Maths.Lerp(style.StartSize, style.EndSize, particle.Progress) / 2;
            Vector3 streak = (particle.Velocity * style.StreakSeconds).OnPlane(view.Forward);
            Vector3 along = streak.Normalized != Vector3.Zero
                ? streak.Normalized
                : view.Right * Maths.Cos(particle.Roll) + view.Up * Maths.Sin(particle.Roll);
            Vector3 right = along * (2 * radius) + streak, up = Vector3.Cross(view.Forward, along) * (2 * radius);
            AddRectangle(particle.Position - (right + up + streak) / 2, right, up, Vector2.Zero, Vector2.One,
                style.StartColour.LerpTo(style.EndColour, particle.Progress));
        }
        Flush(style.Additive ? Added : Blended, (int)textures.Get(style.Texture ?? BuiltInTextures.SoftDot).Id);
    }

    void AddRectangle(Vector3 corner, Vector3 right, Vector3 up, Vector2 uvFrom, Vector2 uvTo, Colour colour)
    {
        int first = vertices.Count;
        vertices.Add(new Vertex(corner, Vector3.Up, uvFrom, colour));
        vertices.Add(new Vertex(corner + up, Vector3.Up, new Vector2(uvFrom.X, uvTo.Y), colour));
        vertices.Add(new Vertex(corner + up + right, Vector3.Up, uvTo, colour));
        vertices.Add(new Vertex(corner + right, Vector3.Up, new Vector2(uvTo.X, uvFrom.Y), colour));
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
