namespace Towerline.Game;

/// <summary>Shows the shade under the hero's feet only while he stands on something.</summary>
public sealed class PlayerShadow : Behaviour
{
    public SceneObject Secondary_Ground_Detector = null!, Char_Shadow = null!, Advanced_Shadow = null!;

    protected override void FrameStep()
    {
        bool grounded = Get<PlayerController>().grounded.currentlyGrounded;
        if (!grounded || Secondary_Ground_Detector.Get<GroundDetection>().isGrounded)
            Char_Shadow.Active = Advanced_Shadow.Active = grounded;
    }
}
