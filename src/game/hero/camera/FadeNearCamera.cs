namespace Towerline.Game;

/// <summary>
/// Fades a figure out as the camera comes up to its head, which would fill the picture: the hero as a wall squeezes
/// the camera in, or a criminal who steps between the camera and the hero.
/// </summary>
public sealed class FadeNearCamera : Behaviour
{
    public SceneObject head = null!;
    public Renderer[] parts = [];

    /// <summary>Nearer than this it is not drawn at all.</summary>
    public float GoneWithin = 0.65f;

    /// <summary>Farther than this it is solid.</summary>
    public float SolidBeyond = 0.95f;

    protected override void LateStep()
    {
        if (World.Graphics.MainCamera is not { } camera)
            return;
        float distance = Vector3.Distance(camera.Owner.Position, head.Position);
        float solidity = Maths.Clamp01((distance - GoneWithin) / (SolidBeyond - GoneWithin));
        foreach (Renderer part in parts)
            part.Solidity = solidity;
    }
}
