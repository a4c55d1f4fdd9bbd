/*
 * Trigger contacts record the car underfoot and mark it as ridden, which keeps
 * VehicleAI.Delete_Vehicle from removing it. The frame step then parents the hero to that car, or
 * releases him once after he has left it. A jump pressed while riding starts a short countdown,
 * and every frame until it runs out plays the jump state and grants the extra jump.
 */
namespace Towerline.Game;

/// <summary>On the hero's ground sensor: has the car that he stands on carry him, and lets him jump off it.</summary>
public sealed class CarDetection : Behaviour
{
    const float JumpSeconds = 0.05f;

    public SceneObject playerController = null!;
    public SceneObject? Car_Found;
    public bool UnConnect_Player;
    public float Enable_Extra_Jump;

    public bool Touching_Car => Car_Found.Exists();

    protected override void TriggerStay(Shape other)
    {
        if (other.Car is { } car)
            (Car_Found, car.Player_On_Top) = (car.Owner, true);
    }

    protected override void TriggerExit(Shape other)
    {
        if (other.Car is { } car)
            (Car_Found, car.Player_On_Top) = (null, false);
    }

    protected override void FrameStep()
    {
        if (!playerController.Get<WebMechanics>().Webbing)
            RideOrAlight();
        if (Time.RunDown(ref Enable_Extra_Jump))
        {
            playerController.Get<StateMachine>().Play(HeroStates.Jump);
            playerController.Get<PlayerController>().Extra_Jump = true;
        }
    }

    void RideOrAlight()
    {
        if (Touching_Car)
        {
            playerController.SetParent(Car_Found);
            // Re-arms the release below, so that the first frame off the car unparents him and
            // later frames leave his parent alone.
            UnConnect_Player = false;
            if (Input.Pressed(Buttons.Jump))
                Enable_Extra_Jump = JumpSeconds;
        }
        else if (Once(ref UnConnect_Player))
        {
            playerController.SetParent(null);
        }
    }
}
