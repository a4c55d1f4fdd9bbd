namespace Towerline.Game;

// Whether there is a ledge in front of him: a level top within reach, with room above it for his hands.
public sealed partial class LedgeClimbController
{
    /// <summary>A ledge top is within reach in front; his hands can hold it from where he is.</summary>
    bool climbPossible, climbable;

    /// <summary>The slope of whatever lies under the point that he reaches for.</summary>
    float angle;

    /// <summary>How steeply the edge rises to his right, in degrees.</summary>
    float ledgeAngle;

    /// <summary>The height of his feet when he hangs from the ledge last found.</summary>
    float playerPosY;

    /// <summary>Where the hold line met the top, which is where he climbs over to.</summary>
    Vector3 hitPoint;

    bool LedgeIsAhead => climbable || climbPossible;

    bool HoldsWithBothHands => climbable && left.climbable && right.climbable;

    bool LedgeSpansHisFront => climbPossible && left.climbPossible && right.climbPossible;

    float HangingHeight => playerPosY + onLedgeHeight2 / 10;

    Vector3 HighestReach => Trim(up: climbingDetectors.maxSurfaceLevelHeight);

    Vector3 ReachUnderPlatform => Trim(up: climbingDetectors.underPlatformMaxSurfaceLevelHeight);

    /// <summary>Comes down on the ledge from as high as he can reach.</summary>
    Probe LedgeTopLine => new(At(0, 2.2f, ReachAhead) + HighestReach, At(0, 0.8f, ReachAhead));

    /// <summary>The same from just above his hands, for a ledge with something over it.</summary>
    Probe LowLedgeTopLine => new(At(0, 1.5f, 1 / 1.7f) + ReachUnderPlatform, At(0, 0.8f, 1 / 1.7f));

    /// <summary>Rises from just above his hands to where the ledge-top line starts.</summary>
    Probe AboveLedgeLine => new(At(0, 1.5f, ReachAhead) + ReachUnderPlatform, LedgeTopLine.From);

    Probe OwnHeightLine =>
        new(At(0, 0, -0.05f), At(0, 1.5f, -0.05f) + Trim(up: climbingDetectors.spaceAboveHeadNeededToGrabOn));

    Vector3 RodShift =>
        Trim(up: climbingDetectors.rodHoldingLedgeDetectorHeight,
            ahead: climbingDetectors.rodHoldingLedgeDetectorForward);

    /// <summary>Dips on to the ledge where his hands lie, like a line from a rod held over it.</summary>
    Probe HoldLine
    {
        get
        {
            Vector3 tip =
                Trim(up: climbingDetectors.ledgeDetectorHeight - 0.48f, ahead: climbingDetectors.ledgeDetectorForward);
            float top = height2 * (climbingDetectors.topOfLedgeSurfaceDetectorHeight + 0.25f);
            Vector3 start = At(0, 1.4f + top, 1 / 1.52f + 0.14f * top) + tip * (0.65f - 0.59f * top);
            return new Probe(start, At(0, 0.8f, ReachAhead) + tip) + RodShift;
        }
    }

    Vector3 Hand(LedgeSide side) => Span(0.25f * side.Sign, 0, 0);

    void DetectLedge()
    {
        Probes.Hits(Probe.Ray(AtMid(0, 2.5f, ReachAhead, share: 2), -axes.Up, 5));
        angle = Probes.Slope;
        ReachForLedge();
        if (!LedgeTopIsNear)
        {
            left.climbPossible = right.climbPossible = climbable = left.climbable = right.climbable = false;
            left.blocked = right.blocked = false;
            return;
        }
        ReachForLedge(left);
        ReachForLedge(right);
        DetectSideWalls();
        DetectHold();
        MeasureTilt();
    }

    /// <summary>Most of the time there is nothing before him to hold, and the other probes can be spared.</summary>
    bool LedgeTopIsNear => HoldsHim || climbPossible || Probes.Hits(HoldLine);

    void ReachForLedge()
    {
        Probe overTheEdge = new(At(0, 2.2f, 0) + HighestReach, LedgeTopLine.From);
        Probe justOverTheEdge = new(At(0, 1.5f, 0) + ReachUnderPlatform, LowLedgeTopLine.From);
        bool found = (IsFree(AboveLedgeLine, overTheEdge, justOverTheEdge, OwnHeightLine) && FindsTop(LedgeTopLine))
            || (IsFree(OwnHeightLine, justOverTheEdge) && FindsTop(LowLedgeTopLine));
        if (!found)
        {
            climbPossible = false;
            if (!HoldsHim && Probes.Hits(HoldLine) && angle <= ledgeAngleLimit)
                playerPosY = HitPoint.Y - HandHeight * height2;
        }
        else if (HitIsSheer)
        {
            climbPossible = false;
        }
        else if (angle <= ledgeAngleLimit)
        {
            (climbPossible, playerPosY) = (true, HitPoint.Y - HandHeight * height2);
            if (grabbedOn)
                SetHeight(HangingHeight);
        }
    }

    void ReachForLedge(LedgeSide side)
    {
        Vector3 aside = Span(0.1f * side.Sign, 0, 0);
        bool found = (IsFree(AboveLedgeLine + aside, OwnHeightLine + aside) && FindsTop(LedgeTopLine + aside))
            || (IsFree(OwnHeightLine + aside) && FindsTop(LowLedgeTopLine + aside));
        if (!found || !HitIsSheer)
            side.climbPossible = found;
    }

    bool HitIsSheer => Probes.Slope is > 89 and < 91;

    bool IsFree(params ReadOnlySpan<Probe> probes)
    {
        foreach (Probe probe in probes)
            if (HitsOrWater(probe))
                return false;
        return true;
    }

    void DetectHold()
    {
        if (FacesLowSurface() && !grabbedOn)
        {
            climbable = left.climbable = right.climbable = false;
            return;
        }
        climbable = CanHold(Vector3.Zero);
        if (climbable)
            hitPoint = HitPoint;
        left.climbable = CanHold(Hand(left));
        right.climbable = CanHold(Hand(right));
    }

    /// <summary>Something is in the way of his feet but not of his knees: a step or a slope, and no ledge.</summary>
    bool FacesLowSurface()
    {
        Vector3 knee =
            (Owner.Up + trimAxes.Up.Normalized * (climbingDetectors.nonLedgeSurfaceDetectorsHeight - 0.48f)) * height2;
        Vector3 further = Trim(ahead: climbingDetectors.nonLedgeSurfaceDetectorsForward);
        Probe Low(float from, float to, float ahead) =>
            new(ByBody(0, 0, 0) + knee * from, ByBody(0, 0, ahead) + further + knee * to);

        return HitsOrWater(Low(0.3f, 0.1f, 1)) && !Probes.AnyHits(Low(0.6f, 0.6f, 0.4f), Low(0.8f, 0.8f, 1 / 2.3f));
    }

    bool CanHold(Vector3 aside)
    {
        Vector3 rodTop = At(0, 2.5f, 0.8f) + RodShift;
        Probe rod = new(At(0, 1, 0), rodTop), tip = new(rodTop, At(0, 2.25f, 1) + RodShift);
        return !Probes.AnyHits(rod + aside, tip + aside) && Probes.Hits(HoldLine + aside) && angle <= ledgeAngleLimit;
    }

    void MeasureTilt()
    {
        if (!left.climbPossible || !right.climbPossible || IsSwitching
            || !Probes.AnyHits(LowLedgeTopLine, LedgeTopLine))
            return;
        float tilt = Owner.Right.AngleTo(HitNormal) - 90;
        ledgeAngle = hasNotMovedOnLedgeAsideFromLedgeSwitchingYet ? tilt : Maths.Lerp(ledgeAngle, tilt, 6 * Time.Delta);
    }
}
