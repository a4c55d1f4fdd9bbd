/*
 * Compares the walls to the hero's left and right when WebMechanics raises beforeWeb, and
 * publishes the result in Left. Aim asks for the casts and raises allowSwing in the same frame
 * step, so the side is settled before a physics step can start the swing. Once beforeWeb falls,
 * Rest readies the markers and distances for the next attempt.
 */
namespace Towerline.Game;

/// <summary>Decides, once for each attempt to swing, on which side the web line is fixed.</summary>
public sealed class WebRays : Behaviour
{
    const float Reach = 35;

    public SceneObject playerController = null!;
    public bool Left;
    public bool Building_Detected;
    public SceneObject Left_Ray = null!, Right_Ray = null!;
    public float Left_Distance, Right_Distance;
    public SceneObject Surface_Detector = null!;
    public bool Left_Touching, Right_Touching;
    public bool noBuildingsTouched;
    public SceneObject leftDefault = null!, rightDefault = null!;
    /// <summary>
    /// The first two are one-shot guards for entering Aim and Rest, each cleared by the other
    /// method; applyRaycast is the request that FrameStep uses up.
    /// </summary>
    public bool insideRaycast, outsideRaycast, applyRaycast;
    public bool allowSwing;

    public SceneObject Marker(bool left) => left ? Left_Ray : Right_Ray;

    protected override void FrameStep()
    {
        Building_Detected = Surface_Detector.Get<SurfaceDetection>().Surface_Detected;
        noBuildingsTouched = !Left_Touching && !Right_Touching;
        if (noBuildingsTouched)
            PutMarkersBack();

        if (playerController.Get<WebMechanics>().beforeWeb)
            Aim();
        else
            Rest();

        if (Take(ref applyRaycast))
            ChooseSide();
    }

    void Aim()
    {
        applyRaycast |= Once(ref insideRaycast);
        (allowSwing, outsideRaycast) = (true, false);
    }

    void Rest()
    {
        if (Once(ref outsideRaycast))
        {
            // The markers must go back first: the distances measured next stand in for a side
            // whose cast misses, since Cast leaves its distance alone then.
            PutMarkersBack();
            Left_Distance = Vector3.Distance(Owner.Position, Left_Ray.Position);
            Right_Distance = Vector3.Distance(Owner.Position, Right_Ray.Position);
        }
        (insideRaycast, allowSwing) = (false, false);
    }

    void PutMarkersBack() => (Left_Ray.Position, Right_Ray.Position) = (leftDefault.Position, rightDefault.Position);

    void ChooseSide()
    {
        // The order matters: the right cast is given this attempt's left result, while the left
        // cast is given the right result of the attempt before.
        Left_Touching = Cast(-Owner.Right, Left_Ray, Right_Touching, ref Left_Distance);
        Right_Touching = Cast(Owner.Right, Right_Ray, Left_Touching, ref Right_Distance);
        // A left hit at 12 beats a right side resting at 30; a tie goes to the right.
        Left = Left_Distance < Right_Distance;
    }

    bool Cast(Vector3 direction, SceneObject marker, bool otherSideTouching, ref float distance)
    {
        if (!Physics.RayCast(Owner.Position, direction, Reach, LayerSet.Default, out CastHit hit))
            return false;
        // Only the marker depends on the other side; the distance is recorded for any hit, so
        // ChooseSide can still compare the two.
        if (!otherSideTouching)
            marker.Position = hit.Point;
        distance = hit.Distance;
        return true;
    }
}
