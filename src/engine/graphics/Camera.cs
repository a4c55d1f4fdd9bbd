namespace Towerline.Engine;

/// <summary>Looks along its object's forward axis and draws to the screen, or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000;

    public LayerSet Sees { get; set; } = LayerSet.All;

    /// <summary>A flat colour behind the scene, in place of sky and fog.</summary>
    public Colour? Background { get; set; }

    public CameraTexture? Target { get; set; }

    public Vector2 PictureSize => Target is null ? World.Device.ScreenSize : new Vector2(Target.Width, Target.Height);

    /// <summary>A world point in the picture: x and y in pixels from the bottom left, z its depth ahead.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        Vector3 seen = Owner.Rotation.Inverted * (point - Owner.Position);
        float depth = MathF.Abs(seen.Z) < 1e-4f ? 1e-4f : seen.Z;
        float halfHeight = Orthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView / 2 * Maths.ToRadians);
        Vector2 size = PictureSize;
        return new Vector3(size / 2 + new Vector2(seen.X, seen.Y) * (size.Y / 2 / halfHeight), seen.Z);
    }

    private protected override void OnRunningChanged() => World.Graphics.Cameras.Update(this);
}
