/*
 * Sorts the hero into one case a frame, by footing and height. Place copies that case's local
 * position and scale to the owner, but only as its latch rises. A high landing is dealt with first
 * and returns, leaving the other three latches as they were.
 */
namespace Towerline.Game;

/// <summary>Gives the city watch one of three placements, by the hero's height and his footing.</summary>
public sealed class CityWatchTransform : Behaviour
{
    const float MidwayHeight = 15;

    public SceneObject playerController = null!, Secondary_Ground_Detector = null!;
    public SceneObject City_Watch_Ground = null!, City_Watch_Midway = null!, City_Watch_Air = null!;
    public bool Set_Ground, Set_Midway, Set_Air, Set_Air_2;

    protected override void FrameStep()
    {
        float height = playerController.Get<HeightTrack>().Current_Height;
        bool grounded = Secondary_Ground_Detector.Get<GroundDetection>().isGrounded;
        if (grounded && height >= HeightTrack.HighUp)
        {
            Place(true, ref Set_Air_2, City_Watch_Air);
            return;
        }
        Place(grounded, ref Set_Ground, City_Watch_Ground);
        Place(!grounded && height > MidwayHeight, ref Set_Air, City_Watch_Air);
        // A height of exactly 15 still counts as midway, and 15.1 as air.
        Place(!grounded && height <= MidwayHeight, ref Set_Midway, City_Watch_Midway);
        // Lowered on any other frame, so that the next high landing places the volume again.
        Set_Air_2 = false;
    }

    void Place(bool due, ref bool latch, SceneObject placement)
    {
        if (Rises(due, ref latch))
            (Owner.LocalPosition, Owner.LocalScale) = (placement.LocalPosition, placement.LocalScale);
    }
}
