/*
 * Works out for each side where he can shimmy to and whether he may. DetectSideWalls sets movable
 * and blocked; FeelAlongLedge finds the targets, opens or closes the sides, and then corrects his
 * pose. Shimmy acts on target, open and blocked. The probes share one last hit, read through
 * HitPoint and HitIsTop, so the order of the probes within a condition matters.
 */
namespace Towerline.Game;

// What lies to either side of him as he hangs: where a hand can go next, and what forbids it.
public sealed partial class LedgeClimbController
{
    /// <summary>How far under his feet ground counts as in the way, and as rising towards him.</summary>
    const float NearGround = 0.25f, RisingGround = 1 / 3f;

    static readonly float[] SideWallHeights = [1, 1.25f, 1.5f, 1.75f];

    /// <summary>The way he last shimmied.</summary>
    bool movingRight;

    LedgeSide Opposite(LedgeSide side) => side == left ? right : left;

    void FeelAlongLedge()
    {
        // Until he hangs still on a ledge he counts as not having moved on it. The second flag is
        // not raised by a leap, so it can tell leaping from other movement.
        if (turnBack || switching || !grabbedOn)
        {
            hasNotMovedOnLedgeYet = true;
            hasNotMovedOnLedgeAsideFromLedgeSwitchingYet |= !IsSwitching;
        }
        if (!grabbedOn)
            return;

        // The grab after a turn is over once he holds on; while back2 stood, ChooseSwitchPoint
        // would refuse every leap.
        back2 = false;
        FindShimmyTarget(left);
        FindShimmyTarget(right);
        OpenSides();
        // During a leap SwitchingLedges places him, and turning or nudging him here would pull
        // against it.
        if (!IsSwitching)
        {
            TurnToWall();
            NudgeOffGround(left);
            NudgeOffGround(right);
        }
        // Must follow OpenSides, which sets open afresh; this can then close a side but not open
        // one.
        DetectSteepSide(left);
        DetectSteepSide(right);
        if (stayUpright && !leaningForward)
            Owner.StandUpright();
    }

    void DetectSideWalls()
    {
        left.movable = HasRoomToShimmy(left);
        right.movable = HasRoomToShimmy(right);
        DetectBlockingWall(left);
        DetectBlockingWall(right);
    }

    /// <summary>Nothing is beside his head, or only a platform over the ledge that goes on along it.</summary>
    bool HasRoomToShimmy(LedgeSide side)
    {
        BlockingDetectors set = blockingDetectors;
        float s = side.Sign;
        Vector3 shoulder = At(0.1f * s, 1, 0);
        Vector3 aslant = At(0.25f * s, 2, 1 / 1.7f)
            + Trim(set.midSideWallDetectorsWidth * s, 0, set.midSideWallDetectorsForward);
        if (!Hits(shoulder, aslant) && !Hits(shoulder, At(s, 2, 0) + Trim(set.sideWallDetectorsWidth * s)))
            return true;

        // Something is beside him, so three findings must agree before the side still counts as
        // roomy: nothing ahead over the hand, a surface overhead, and another on the short line
        // that rises ahead of it.
        Vector3 overHand = At(0.25f * s, 1.5f, 0)
            + Trim(set.frontSideBlockageDetectorsWidth * s, set.frontSideBlockageDetectorsHeight);
        Vector3 underPlatform = overHand + Trim(ahead: set.aboveHeadPlatformDetectorsForward);
        return !Hits(overHand, overHand + Span(0, 0, 1.2f) + Trim(ahead: set.frontSideBlockageDetectorsForward))
            && HitsOrWater(Probe.Ray(AtMid(0.25f * s, 1.5f, 0.625f, share: 2), axes.Up, 2))
            && HitsOrWater(
                underPlatform + Span(0, 0, 0.625f),
                underPlatform + Span(0, 0.7f, 0.8f) + Trim(up: set.aboveHeadPlatformDetectorsHeight));
    }

    /// <summary>
    /// A wall beside him with no top in reach blocks that side, until a top is found there or he lets go.
    /// </summary>
    void DetectBlockingWall(LedgeSide side)
    {
        // When neither case holds, blocked keeps its value. If one wall probe misses and no top
        // was hit, a side that was blocked stays blocked.
        if (grabbedOn && !IsSwitching && IsWalledIn(side.Sign))
            side.blocked = true;
        else if (HitIsTop || !grabbedOn)
            side.blocked = false;
    }

    bool IsWalledIn(float s)
    {
        BlockingDetectors set = blockingDetectors;
        Vector3 raised = Trim(up: set.preventRotatingToSideWallHeight);
        Vector3 widened = Trim(set.preventRotatingToSideWallWidth * s);
        Probe Down(float aside, float trim) =>
            new Probe(At(aside * s, 1.75f, 0), At(aside * s, 0.8f, 0)) + (raised + widened + Trim(trim * s));

        // The wall must be met at all four heights; a gap at 1.5 alone is enough for him not to be
        // walled in.
        foreach (float height in SideWallHeights)
            if (!Probes.Hits(new Probe(At(0.1f * s, height, 0), At(1.35f * s, height, 0) + widened) + raised))
                return false;
        // Both lines come down beside him, at 1 and at 2/3 out; a hit on either means there is
        // something there to reach for.
        return IsFree(Down(1, set.secondAllowRotatingIfLedgeHitWidth),
            Down(2 / 3f, set.firstAllowRotatingIfLedgeHitWidth));
    }

    Probe FrontTopLine(LedgeSide side) =>
        new Probe(AtMid(0.5f * side.Sign, 2.7f, 0.8f), AtMid(0.5f * side.Sign, 0.5f, ReachAhead))
        + Trim(ahead: movingDetectors.frontTopOfLedgeSurfaceDetectorsForward);

    /// <summary>
    /// Feels from behind him round to the front: an inner corner, the straight wall, an outer corner.
    /// </summary>
    void FindShimmyTarget(LedgeSide side)
    {
        // With ground close under that side the last target stays, as it does when every probe
        // below misses.
        if (GroundIsUnder(side, NearGround))
            return;

        MovingDetectors set = movingDetectors;
        float s = side.Sign;
        Vector3 outwards = Span(s / 3, 0, 0);
        Probe Across(float from, float to, float ahead, float trimAhead, float trimWidth) =>
            new Probe(AtMid(from * s, 1, ahead), AtMid(to * s, 1, ahead) - Trim(trimWidth * s))
                + Trim(ahead: trimAhead);
        Probe foreAndAft = new(AtMid(0.5f * s, 1, -1), AtMid(0.5f * s, 1, 1));
        Probe backTop = new Probe(AtMid(0.5f * s, 2.7f, -ReachAhead), AtMid(0.5f * s, 0.5f, -0.5f))
            + Trim(ahead: set.backTopOfLedgeSurfaceDetectorsForward);

        bool mayTurnIn = !side.blocked && side.movable;
        // The first hit wins, so a corner that turns towards him is preferred to the straight
        // wall. A blocked side, or one without room, skips both tries at it.
        if (mayTurnIn && Probes.AnyHits(
            Across(0, 1, -1 / 3f, set.firstBackWallDetectorsForward, set.firstBackWallDetectorsWidth),
            foreAndAft,
            Across(0, 1, -0.5f, set.secondBackWallDetectorsForward, set.secondBackWallDetectorsWidth)))
        {
            side.target = HitPoint;
        }
        else if (mayTurnIn && Probes.Hits(backTop))
        {
            // The top was met behind him, so the target is drawn in towards his middle by a third
            // of a Span unit.
            side.target = HitPoint - outwards;
        }
        else if (Probes.Hits(FrontTopLine(side)))
        {
            side.target = HitPoint;
        }
        else if (Probes.AnyHits(
            Across(0.5f, -1, 0.5f, set.firstFrontWallDetectorsForward, set.firstFrontWallDetectorsWidth),
            Across(0.5f, -1, 1, set.secondFrontWallDetectorsForward, set.secondFrontWallDetectorsWidth)))
        {
            // These lines run inwards from beyond the corner and meet its far face. Moving the
            // target outwards by the same third keeps him heading round the corner.
            side.target = HitPoint + outwards;
        }
    }

    Probe GroundLine(float underFeet) =>
        new(ByBody(0, 1, 0), ByBody(0, -underFeet, 0) + Trim(up: movingDetectors.minDistFromGroundHeight));

    bool GroundIsUnder(LedgeSide side, float underFeet) => Probes.Hits(GroundLine(underFeet) + GroundProbeShift(side));

    /// <summary>Ground under a hand stops him; if he has run on to it himself, the way back stays open.</summary>
    void OpenSides()
    {
        // RisingGround reaches deeper than NearGround: with no trim, ground 0.3 under his feet is
        // found here but not by the NearGround checks below.
        bool underLeft = GroundIsUnder(left, RisingGround), underRight = GroundIsUnder(right, RisingGround);
        // Pushing on into ground does not change movingRight, so it still tells which way brought
        // him there.
        if ((HorizontalAxis > 0 && !underRight) || (HorizontalAxis < 0 && !underLeft))
            movingRight = HorizontalAxis > 0;

        bool onlyLeft = underLeft && !GroundIsUnder(right, NearGround);
        bool onlyRight = underRight && !GroundIsUnder(left, NearGround);
        if (!underLeft && !underRight)
            left.overGround = right.overGround = false;
        else if (movingRight ? onlyRight : onlyLeft)
            (left.overGround, right.overGround) = (!movingRight, movingRight);

        // Say he shimmied right and the ground now lies under his right side alone:
        // right.overGround is set, right closes and left stays open. Had he not come that way, the
        // last case would close both.
        if (right.overGround && onlyRight)
            (left.open, right.open) = (true, false);
        else if (left.overGround && onlyLeft)
            (left.open, right.open) = (false, true);
        else
            left.open = right.open = !underLeft && !underRight;
        // In a leap the walls beside him do not count, so movable is not asked.
        if (IsSwitching || IsLeaping)
            return;
        left.open &= left.movable || (climbPossible && left.climbPossible);
        right.open &= right.movable || (climbPossible && right.climbPossible);
    }

    void NudgeOffGround(LedgeSide side)
    {
        // Ground at 0.2 under one side shifts him 0.1 towards the other in each step; at 0.3 it
        // does not. If he ran on to it himself he is left where he is, since OpenSides gives him a
        // way back.
        if (!GroundIsUnder(Opposite(side), NearGround) && GroundIsUnder(side, NearGround) && !side.overGround)
            Owner.Position -= Owner.Right * 0.1f * side.Sign;
    }

    void DetectSteepSide(LedgeSide side)
    {
        float s = side.Sign;
        Vector3 raised = Trim(up: blockingDetectors.ledgeAngleDetectorsHeight);
        Vector3 widened = Trim(blockingDetectors.ledgeAngleDetectorsWidth * s);
        Probe Down(float aside) => new Probe(At(aside * s, 1.5f, 0.5f) + raised, At(aside * s, 0.5f, 0.5f)) + widened;

        // The start must be clear ahead. HitIsTop is read before the second line down, at about
        // 0.54 out, because that one would replace the hit it judges.
        side.angled = !Probes.Hits(Probe.Along(Down(0.5f).From, Span(0, 0, 0.5f)))
            && Probes.Hits(Down(0.5f)) && !HitIsTop
            && Probes.Hits(Down(1 / 1.85f));
        side.open &= !side.angled;
    }
}
