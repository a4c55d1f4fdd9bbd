namespace Towerline.Game;

// Whether he stands on something, and how steep it is. Offsets are (right, forward).
public sealed partial class PlayerController
{
    /// <summary>Rings of probes round the feet, from the centre outwards, in shares of the probe radius.</summary>
    static readonly Vector2[] GroundProbes =
        [Vector2.Zero, .. Cross(0.5f), .. Corners(0.5f), .. Cross(1), .. Corners(0.75f)];

    static readonly Vector2[] SlopeNeighbours =
    [
        new(0, 0.1f), new(0, -0.1f), new(0.1f, 0), new(-0.1f, 0),
        new(0.1f, 0.1f), new(-0.1f, 0.1f), new(0.1f, -0.1f), new(-0.1f, -0.1f),
    ];

    float raycastSlopeAngle;

    /// <summary>There is ground within a unit below him.</summary>
    bool angHit;

    bool slidePossible, uphill;

    static Vector2[] Cross(float r) => [new(0, -r), new(0, r), new(-r, 0), new(r, 0)];

    static Vector2[] Corners(float r) => [new(-r, -r), new(r, r), new(r, -r), new(-r, r)];

    void DetermineGroundedState()
    {
        if (!AnyGroundProbeHits() || colliderInWall)
        {
            grounded.currentlyGrounded = false;
            return;
        }
        // A rigid body would slip off an edge that only its rim rests on.
        bool underCentre = CastGroundProbe(Vector3.Zero);
        grounded.currentlyGrounded = underCentre || sliding || rigidBody is null;
        if (underCentre && !angHit)
            raycastSlopeAngle = SlopeAngle(hit.Normal);
    }

    bool AnyGroundProbeHits()
    {
        foreach (Vector2 probe in GroundProbes)
            if (CastGroundProbe(Around(probe * maxGroundedRadius2)))
                return true;
        return false;
    }

    bool CastGroundProbe(Vector3 offset) =>
        Cast(pos + maxGroundedHeight2 + offset, pos + maxGroundedDistanceDown + offset);

    void GettingGroundAndSlopeAngles()
    {
        angHit = CastDown(pos, 1);
        float slopeBelow = angHit ? SlopeAngle(hit.Normal) : 0;
        if (CastDown(pos, maxGroundedDistance2))
            (slidePossible, raycastSlopeAngle) = (true, SteepestAround(SlopeAngle(hit.Normal)));
        else
            MeasureSlopeOutOfReach(slopeBelow);
        CheckIfInBetweenSlopes();
        uphill = GroundHeightAhead(0.5f) is { } front && (GroundHeightAhead(-0.5f) is not { } back || front >= back);
    }

    /// <summary>
    /// The first neighbour that is steeper counts, so the foot of a slope already reads as the slope.
    /// </summary>
    float SteepestAround(float slopeAtCentre)
    {
        foreach (Vector2 neighbour in SlopeNeighbours)
            if (CastDown(pos + Around(neighbour), maxGroundedDistance2) && SlopeAngle(hit.Normal) > slopeAtCentre)
                return SlopeAngle(hit.Normal);
        return slopeAtCentre;
    }

    /// <summary>On a steep slope the round foot touches to one side, and leaves a gap under the centre.</summary>
    void MeasureSlopeOutOfReach(float slopeBelow)
    {
        bool touchedSteepSlope = collisionSlopeAngle < 90 && collisionSlopeAngle > slopeLimit;
        if (!touchedSteepSlope || !CastDown(contactPoint + Vector3.Up, 5))
        {
            slidePossible = angHit;
            if (angHit)
                raycastSlopeAngle = slopeBelow;
        }
        else if (!angHit)
        {
            slidePossible = true;
        }
        else if (slopeBelow > slopeLimit)
        {
            (slidePossible, raycastSlopeAngle) = (true, SlopeAngle(hit.Normal));
        }
    }

    float? GroundHeightAhead(float distance) =>
        CastDown(pos + Owner.Forward * distance + Owner.Up, 5) ? hit.Point.Y : null;
}
