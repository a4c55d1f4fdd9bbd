namespace Towerline.Engine;

/// <summary>A texture that a camera draws into.</summary>
public sealed class CameraTexture(string name, int width, int height) : Texture(name, width, height)
{
    public bool IsReleased { get; private set; }

    /// <summary>Lets the renderer free it.</summary>
    public void Release() => IsReleased = true;
}
