namespace Towerline.Game;

/// <summary>Tilts the drag line's two bones for a throw on the ground, at a tall boss, or from the air.</summary>
public sealed class RopeDragFix : Behaviour
{
    public WebDragMechanic webDragScript = null!;
    public GroundDetection secondaryGroundDetection = null!;
    public SceneObject webDeform = null!, webInitial = null!;
    public SceneObject grappleRotGround = null!, grappleRotGroundBoss = null!, grappleRotSky = null!;
    public bool setGrappleGround, setGrappleSky;

    protected override void FrameStep()
    {
        if (Rises(secondaryGroundDetection.isGrounded, ref setGrappleGround))
            Tilt(webDragScript.Target is { isBoss: true } ? grappleRotGroundBoss : grappleRotGround);
        if (Rises(!secondaryGroundDetection.isGrounded, ref setGrappleSky))
            Tilt(grappleRotSky);
    }

    void Tilt(SceneObject like) => webDeform.Rotation = webInitial.Rotation = like.Rotation;
}
