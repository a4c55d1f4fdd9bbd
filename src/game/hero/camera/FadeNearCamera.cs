namespace Towerline.Game;

/// <summary>Fades the hero out as a wall squeezes the camera up to his head, which would fill the picture.</summary>
public sealed class FadeNearCamera : Behaviour
{
    const float GoneWithin = 0.65f, SolidBeyond = 0.95f;

    public SceneObject head = null!;
    public Renderer[] parts = [];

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
