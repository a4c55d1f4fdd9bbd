/*
 * Draws the laid-out items in list order between the brush's Begin and End, so later ones cover
 * earlier ones. Textures are readied before that pass starts. Images are cut and drawn here, while
 * text goes to the setter, which shares this renderer's typeface and brush.
 */
using Raylib_cs;

namespace Towerline.Desktop;

/// <summary>Draws a world's pages over the finished picture.</summary>
sealed class UiRenderer
{
    readonly TextureCache textures;
    readonly Typeface typeface = new();
    readonly UiBrush brush = new();
    readonly TextSetter setter;
    float pageScale;

    public UiRenderer(TextureCache textures)
    {
        this.textures = textures;
        setter = new TextSetter(typeface, brush);
    }

    public void Draw(World world)
    {
        float scale = UiPage.ScaleFor(world.Device.ScreenSize);
        if (scale != pageScale)
            typeface.FreeAtlases();
        pageScale = scale;

        List<UiItem> items = world.Ui.LayOut();
        // A new page's pictures are painted side by side, not one after another as their turns come.
        foreach (UiItem item in items)
            textures.Prepare((item.Component as UiImage)?.Texture);
        brush.Begin(world.Device.ScreenSize);
        foreach (UiItem item in items)
        {
            // The brush and DrawImage both divide by this scale, so items shrunk to almost nothing
            // are passed over.
            if (item.Placement.PixelScale < 1e-3f)
                continue;
            if (item.Component is UiImage image)
                DrawImage(item, image);
            else if (item.Component is UiText { Text.Length: > 0 } text)
                setter.Draw(item, text, scale);
        }
        brush.End();
    }

    void DrawImage(in UiItem item, UiImage image)
    {
        // Fill trims the width alone: 0.25 of an image 200 wide leaves 50.
        Area whole = item.Placement.Area, shown = whole with { Max = whole.At(new Vector2(image.Fill, 1)) };
        if (shown.IsEmpty || image.Texture is CameraTexture { IsReleased: true }
            || item.Placement.ScreenBounds.Grown(image.Softness * pageScale).Within(item.Window).IsEmpty)
            return;

        // The quad reaches past the shape to give its faded edge room, and the texture coordinates
        // stretch to match: 1 unit around an image 100 wide runs from -0.01 to 1.01.
        Area quad = shown.Grown(image.Softness + 1 / item.Placement.PixelScale);
        var textureArea = new Area(
            image.TextureArea.At((quad.Min - whole.Min) / whole.Size),
            image.TextureArea.At((quad.Max - whole.Min) / whole.Size));
        brush.UseShape(item, image, shown);
        uint texture = image.Texture is null ? Rlgl.GetTextureIdDefault() : textures.Get(image.Texture).Id;
        brush.Quad(texture, quad, textureArea, image.Colour, image.Colour * image.BottomTint);
    }
}
