namespace Towerline.Engine;

/// <summary>A picture for a material or a UI image. Texture coordinates start at the bottom left.</summary>
public abstract class Texture(string name, int width, int height)
{
    public string Name => name;

    public int Width => width;

    public int Height => height;
}
