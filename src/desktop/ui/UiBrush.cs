using Raylib_cs;

namespace Towerline.Desktop;

/// <summary>
/// Draws the quads of images and letters, cut to rounded outlines and masks with smooth edges at any size.
/// </summary>
sealed class UiBrush
{
    const float Boundless = 1e5f;

    readonly Shader shader = new ShaderProgram("ui.vert", "ui.frag").Shader;
    readonly Vector4[] settings = new Vector4[6];
    readonly int settingsSlot;
    Matrix3x2 toScreen;

    public UiBrush() => settingsSlot = Raylib.GetShaderLocation(shader, "settings");

    /// <summary>Sets up drawing in screen pixels from the bottom left, over whatever is there.</summary>
    public void Begin(Vector2 screenSize)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, screenSize.X, 0, screenSize.Y, -1, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.BeginShaderMode(shader);
    }

    public void End()
    {
        Raylib.EndShaderMode();
        Raylib.EndBlendMode();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>The next quads are in the item's own units, and cut to this outline of its image.</summary>
    public void UseShape(in UiItem item, UiImage image, Area shape)
    {
        float radius = MathF.Min(image.CornerRadius, MathF.Min(shape.Size.X, shape.Size.Y) / 2);
        settings[0] = new Vector4(shape.Size / 2, radius, image.OutlineWidth);
        settings[1] = image.OutlineWidth > 0 ? image.OutlineColour.Vector : Vector4.Zero;

        // The smooth step is steeper than a line, so a sharp edge gets a little more than one pixel.
        float blur = MathF.Max(2 * image.Softness, 1.3f / item.Placement.PixelScale);
        Apply(item, shape.Centre, 1 / blur);
    }

    /// <summary>The next quads are in the item's own units, and cut by its masks alone.</summary>
    public void UseUncut(in UiItem item)
    {
        (settings[0], settings[1]) = (new Vector4(Boundless, Boundless, 0, 0), Vector4.Zero);
        Apply(item, Vector2.Zero, 1);
    }

    public void Quad(uint texture, Area area, Area textureArea, Colour top, Colour bottom)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Corner(area, textureArea, new Vector2(0, 0), bottom);
        Corner(area, textureArea, new Vector2(1, 0), bottom);
        Corner(area, textureArea, new Vector2(1, 1), top);
        Corner(area, textureArea, new Vector2(0, 1), top);
        Rlgl.End();
    }

    void Corner(Area area, Area textureArea, Vector2 corner, Colour colour)
    {
        Vector4 parts = Vector4.Clamp(colour.Vector, Vector4.Zero, Vector4.One);
        Vector2 uv = textureArea.At(corner), point = Vector2.Transform(area.At(corner), toScreen);
        Rlgl.Color4f(parts.X, parts.Y, parts.Z, parts.W);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(point.X, point.Y);
    }

    void Apply(in UiItem item, Vector2 shapeCentre, float sharpness)
    {
        Rlgl.DrawRenderBatchActive();
        toScreen = item.Placement.ToScreen;
        Matrix3x2.Invert(toScreen, out Matrix3x2 fromScreen);
        Vector2 halfWindow = item.Window.Size / 2;
        float windowRadius = MathF.Min(item.WindowRadius, MathF.Min(halfWindow.X, halfWindow.Y));
        settings[2] = new Vector4(item.Window.Centre, halfWindow.X, halfWindow.Y);
        settings[3] = new Vector4(sharpness, windowRadius, Maths.Clamp01(item.Opacity), 0);
        settings[4] = new Vector4(fromScreen.M11, fromScreen.M12, fromScreen.M21, fromScreen.M22);
        settings[5] = new Vector4(fromScreen.Translation - shapeCentre, 0, 0);
        Raylib.SetShaderValueV(shader, settingsSlot, settings, ShaderUniformDataType.Vec4, settings.Length);
    }
}
