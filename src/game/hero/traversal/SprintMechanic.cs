namespace Towerline.Game;

/// <summary>Tells the camera when to widen its view.</summary>
public sealed class SprintMechanic : Behaviour
{
    public bool Sprinting;

    protected override void FrameStep() =>
        Sprinting = !Get<FightMechanics>().fighting && Get<WebMechanics>().IsGrounded && Input.Held(Buttons.Sprint);
}
