namespace Towerline.Game;

// Keeping him square to the wall. Rays fan out from his hands, waist and feet; the first that finds a wall, with the
// right others finding none, is the wall to face. A turn that has begun is finished before he looks again.
public sealed partial class LedgeClimbController
{
    const int NoWall = 0, NoWallAndNoWayOn = 23;

    /// <summary>Which of the cases below chose the wall, 1 to 22, or one of the two for none.</summary>
    int rotationState = 2;

    Quaternion rotationNormal = Quaternion.Identity, lastRot3;
    bool hasNotMovedOnLedgeYet, hasNotMovedOnLedgeAsideFromLedgeSwitchingYet;

    /// <summary>The stick has changed sides, and the wall is looked for even in the middle of a turn.</summary>
    bool axisChanged;

    float horizontalAxis, wallInFrontAngle;
    bool leaningForward;

    Vector3 FromWaist => AtMid(0, 0.5f, 0, share: 0.5f);

    /// <summary>Straight ahead from his hands, or slanting to one side.</summary>
    Probe HandRay(float side, float length) =>
        Probe.Ray(AtMid(0, 1.1f, 0, share: 1.1f), Span(0.5f * side, 0, 1), length);

    Probe WristRay(float side, float length) => Probe.Ray(AtMid(0, 1.1f, 0), Span(0.5f * side, 0, 1), length);

    /// <summary>Straight ahead from a point of his body, or well out to one side.</summary>
    Probe BodyRay(Vector3 from, float side, float length) => Probe.Ray(from, Span(0.5f * side, 0, 0.25f), length);

    Probe WaistRay(float side, float length) => BodyRay(FromWaist, side, length);

    Probe FootRay => BodyRay(AtMid(0, 0, 0, share: 0.5f), 0, 1);

    Probe RisingRay(float side) => Probe.Ray(FromWaist, Span(0.5f * side, 0.5f, 0.25f) + midSidePosChange / 2, 0.7f);

    /// <summary>Before his face, from one side to the other.</summary>
    Probe Crossing(float fromSide, float fromAhead, float toAhead) =>
        new(ByBody(0.2f * fromSide, 1.2f, fromAhead), ByBody(-0.2f * fromSide, 1.2f, toAhead));

    Probe Diagonal(float fromSide) => Crossing(fromSide, 2 / 3f, 1 / 3f);

    bool AnyWallInFront() => Probes.AnyHits(
        FootRay, WaistRay(0, 1), HandRay(0, 1), WristRay(1, 1), WristRay(-1, 1), WaistRay(1, 1), WaistRay(-1, 1),
        HandRay(1, 1), HandRay(-1, 1), RisingRay(1), RisingRay(-1));

    void TurnToWall()
    {
        bool settled = Owner.Rotation.SameAs(lastRot3), moving = movementSpeed > 0 || HorizontalAxis != 0;
        if (hasNotMovedOnLedgeYet || ((settled || axisChanged) && moving))
        {
            if (!FindWallBeforeHisBody() && !FindWallBeforeHisHands() && !FindWallAroundHisHead())
                rotationState = left.open || right.open ? NoWall : NoWallAndNoWayOn;
            if (moving)
                hasNotMovedOnLedgeYet = hasNotMovedOnLedgeAsideFromLedgeSwitchingYet = false;
        }
        else
        {
            // The lean below is read from the latest hit, so there has to be one of the wall.
            Probes.Hits(HandRay(0, 5));
        }

        if (HorizontalAxis != 0 && MathF.Sign(HorizontalAxis) != MathF.Sign(horizontalAxis))
            axisChanged = true;
        else if (settled && LedgeSpansHisFront)
            axisChanged = false;
        (horizontalAxis, lastRot3) = (HorizontalAxis, Owner.Rotation);
        if (rotationState is not (NoWall or NoWallAndNoWayOn))
            Owner.Rotation = Owner.Rotation.SlerpTo(rotationNormal, movingDetectors.rotationSpeed * Time.Delta);
        wallInFrontAngle = HitNormal == Vector3.Zero ? 0 : Probes.Slope;
        leaningForward = wallInFrontAngle < 90;
    }

    /// <summary>These are the usual cases. The bearing is taken higher up, nearer to the edge that he holds.</summary>
    bool FindWallBeforeHisBody()
    {
        Vector3 chest = AtMid(0, 1, 0), ribs = AtMid(0, 0.8f, 0, share: 0.8f);
        bool Beside(int code, LedgeSide side) => !side.blocked
            && Face(code, WaistRay(side.Sign, 0.7f), BodyRay(chest, side.Sign, 0.7f), BodyRay(ribs, side.Sign, 0.7f));

        return (!Probes.AnyHits(HandRay(0, 1), WristRay(1, 1), WristRay(-1, 1))
                && Face(1, FootRay, BodyRay(AtMid(0, 0, 0), 0, 1), BodyRay(AtMid(0, 0, 0, share: 0.8f), 0, 1)))
            || (!Probes.AnyHits(WaistRay(1, 5), WaistRay(-1, 5)) && WallIsNearHisFeet() && !IsMovingToSideWall()
                && Face(2, WaistRay(0, 5), BodyRay(chest, 0, 5), BodyRay(ribs, 0, 5)))
            || Beside(3, right)
            || Beside(4, left);
    }

    /// <summary>
    /// For a ledge with nothing under it, and for the far side of a corner. The right has first choice.
    /// </summary>
    bool FindWallBeforeHisHands()
    {
        bool Misses(float side, float length) => !Probes.Hits(HandRay(side, length));
        bool CornerOnTheRight(int code, float length) => !right.blocked && Misses(-1, length)
            && !Probes.Hits(Diagonal(-1)) && Face(code, Diagonal(1));

        return (Misses(1, 5) && Misses(-1, 2)
                && (Face(5, new Probe(ByBody(0, 1.2f, 0), ByBody(0, 1.2f, 1 / 3f))) || Face(6, HandRay(0, 2))))
            || CornerOnTheRight(7, 0.5f)
            || (!right.blocked && Misses(-1, 0.5f) && Face(8, WristRay(1, 1), WristRay(0, 1)))
            || CornerOnTheRight(9, 2)
            || (!right.blocked && Misses(-1, 2) && Face(10, WristRay(1, 1)))
            || (!left.blocked && !Probes.Hits(Diagonal(1)) && Face(11, Diagonal(-1)))
            || (!left.blocked && Face(12, WristRay(-1, 1)))
            || Face(13, HandRay(0, 1))
            || (!right.blocked && Misses(-1, 0.5f) && Face(14, HandRay(1, 1)))
            || (!right.blocked && Misses(-1, 2) && Face(15, HandRay(1, 1)))
            || (!left.blocked && Face(16, HandRay(-1, 1)));
    }

    bool FindWallAroundHisHead()
    {
        bool OnlyAtHands(float side) =>
            !Probes.Hits(BodyRay(AtMid(0, 1, 0, share: 0.5f), side, 0.7f)) && Probes.Hits(WristRay(side, 1));
        bool Above(int code, LedgeSide side) =>
            !side.blocked && !OnlyAtHands(side.Sign) && Face(code, RisingRay(side.Sign));

        if (!WallIsOnlyAtHisHands())
            return Above(17, right) || Above(18, left);
        return Face(19, Crossing(1, 1 / 3f, 1 / 3f)) || Face(20, Crossing(-1, 1 / 3f, 1 / 3f))
            || Face(21, Crossing(1, 2 / 3f, 2 / 3f)) || Face(22, Crossing(-1, 2 / 3f, 2 / 3f));
    }

    /// <summary>
    /// If the probe finds a wall, he is to face it, by the first of the bearings that hits, or else by its own.
    /// </summary>
    bool Face(int code, Probe probe, params ReadOnlySpan<Probe> bearings)
    {
        if (!FindsWall(probe))
            return false;
        Vector3 normal = HitNormal;
        (rotationState, rotationNormal) = (code, Quaternion.Facing(-(Probes.AnyHits(bearings) ? HitNormal : normal)));
        return true;
    }

    bool WallIsNearHisFeet() => Probes.Hits(WaistRay(0, 5)) && Vector3.Distance(HitPoint, At(0, 0, 0)) <= 1;

    bool WallIsOnlyAtHisHands()
    {
        Probe Sideways(float side) => Probe.Ray(FromWaist, Span(side, 0, 0), 1);
        Probe Falling(float side) => Probe.Ray(FromWaist, Span(0.25f * side, -1, 0.25f) - midSidePosChange, 1.5f);

        return !Probes.AnyHits(WaistRay(0, 1), Sideways(1), Sideways(-1), Falling(1), Falling(-1))
            && Probes.Hits(HandRay(0, 5));
    }

    /// <summary>A wall on the side that he is heading for is nearer than the one in front.</summary>
    bool IsMovingToSideWall()
    {
        if (HorizontalAxis == 0 || !Probes.Hits(Probe.Ray(HandRay(0, 1).From, Span(HorizontalAxis, 0, 0), 5)))
            return false;
        float toSide = Vector3.Distance(Owner.Position + Owner.Up, HitPoint);
        return Probes.Hits(WaistRay(0, 5)) && toSide < Vector3.Distance(Owner.Position, HitPoint);
    }
}
