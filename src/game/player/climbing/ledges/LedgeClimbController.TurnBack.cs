/*
 * Lets him walk off an edge and hang from it, or jump. While he is on the ground with the stick
 * pushed, WalkOffLedge has DetectBrink look for a drop, a side to grab on and the points to swing
 * to. Later steps run Turn until he arrives or his time is up; it then swaps turnBack for back2.
 * GrabAfterTurningBack sees back2 and takes hold, and FeelAlongLedge clears it once he hangs.
 */
using static Towerline.Game.ClimbMeasures;

namespace Towerline.Game;

// Walking off a ledge top: he finds the face under his feet, turns about in the air and catches the edge.
public sealed partial class LedgeClimbController
{
    const float LongestTurn = 0.5f;

    public bool turnBack;

    /// <summary>He has turned, and takes hold in this step.</summary>
    bool back2;

    /// <summary>Where he grabs: -1 to the left, 0 straight behind, 1 to the right. Null if nowhere.</summary>
    float? turnBackSide = 0;

    /// <summary>The drop before him is deep enough to hang in.</summary>
    bool nonJumpTurnAround;

    float turnBackTimer, angleBetweenPlayerAndTurnBackWall;
    Vector3 backPoint, turnBackPoint;
    Quaternion backRotation;

    /// <summary>
    /// Covers the turn and the grab after it, so that no leap is chosen in either.
    /// </summary>
    bool IsTurningBack => turnBack || back2;

    Vector3 BelowShift => Trim(ahead: walkingOffLedgeDetectors.spaceBelowNeededToGrabBackOnForward);

    Vector3 FrontShift => Trim(ahead: walkingOffLedgeDetectors.spaceInFrontNeededToGrabBackOn);

    /// <summary>From his waist down as far as there must be nothing for him to hang.</summary>
    Probe DropLine => new(
        ByBody(0, 0.5f, 0),
        ByBody(0, -1.5f, 0) - Trim(up: walkingOffLedgeDetectors.spaceBelowNeededToGrabBackOnHeight + 0.07f));

    void WalkOffLedge()
    {
        if (!turnBack)
        {
            (ledgeJumpPossible, onPlatform) = (true, false);
            if (Input.StickIsPushed && Grounded && !climbable && !HoldsHim)
                DetectBrink();
        }
        // Asked again because DetectBrink may just have set it, and the turn then begins in the
        // same step.
        if (!turnBack)
            return;

        FollowPlatformWhileTurning();
        if (WantsToJumpOff)
            JumpOffLedge();
        else if (walkingOffLedgeDetectors.allowGrabbingBackOnToLedges && nonJumpTurnAround && turnBackSide is not null)
            Turn();
        else
            back2 = turnBack = false;
    }

    void DetectBrink()
    {
        Probe farDrop = DropLine + (Span(0, 0, 2 / 3f) + FrontShift);
        // Something stands between his waist and the place ahead, so he is not walking off
        // anything.
        if (HitsOrWater(DropLine.From, farDrop.From))
            return;
        nonJumpTurnAround = IsFree(DropLine + (Span(0, 0, 0.25f) + BelowShift), farDrop);
        bool jumps = canJumpOffLedge && walkingOffLedgeDetectors.allowJumpingOffLedges;
        // A shallow drop is still of use for a jump, but not for hanging.
        if (!nonJumpTurnAround && !jumps)
            return;

        // A corner cut on the left sends the grab to the right, and the other way round. Zero
        // means straight behind him, which is not the same as null, where there is nothing to
        // hold.
        turnBackSide = EdgeRunsAslant(-1) ? 1 : EdgeRunsAslant(1) ? -1 : EdgeIsUnderHim() ? 0 : null;
        if (turnBackSide is { } side && FindGrabLocation(side))
            FindTurnPoint(side);
        else
            turnBackSide = null;
        // A jump alone also sets turnBack. If he then does not jump and has no side to grab,
        // WalkOffLedge clears it in the same step.
        turnBack = turnBackSide is not null || jumps;
        canGrabBackOn &= !turnBack;
    }

    /// <summary>A surface of the tag that the controller has in hand is the controller's to grab back on to.</summary>
    bool FindsLedge(Probe probe) => HitsOrWater(probe)
        && (controller is null || (!controller.fifthTest && Probes.Hit.Shape!.Tag != controller.climbableTag2));

    /// <summary>A line slanting out to that side cuts a corner of the ledge, and a line back meets its face.</summary>
    bool EdgeRunsAslant(float s)
    {
        WalkingOffLedgeDetectors set = walkingOffLedgeDetectors;
        Vector3 longer = Trim(ahead: set.sideLedgeDetectorsLength);
        Probe cut = new Probe(ByBody(0, 0, 0.25f),
            ByBody(0.25f * s, 0, 0.5f) + longer + Trim(set.sideLedgeDetectorsWidth * s)) + BelowShift;
        Probe back = new Probe(ByBody(0, 0, 1 / 3f), ByBody(-0.25f * s, 0, -0.25f) - longer) + BelowShift;
        Vector3 Depth(float depth, float trim) => Trim(up: trim) - axes.Up * depth;
        bool CutsAt(Vector3 depth) =>
            FindsLedge(cut + depth) && FindsLedge(back + depth) && FindsLedge(cut.Reversed + depth);

        Vector3 first = Depth(0.1f, set.firstSideLedgeDetectorsHeight);
        // Near the top, the cut has to be met from both ends; at the two lower depths the line
        // back must hit as well. Whichever depth succeeds, the face must also be found near the
        // top.
        bool cuts = (FindsLedge(cut + first) && FindsLedge(cut.Reversed + first))
            || CutsAt(Depth(0.5f, set.secondSideLedgeDetectorsHeight))
            || CutsAt(Depth(1, set.thirdSideLedgeDetectorsHeight));
        return cuts && FindsLedge(back + first);
    }

    /// <summary>
    /// Starts out in front of him and runs back under his feet, so it meets the face of the ledge
    /// he is leaving from outside.
    /// </summary>
    Probe FaceProbe((float Depth, float Behind) size, float side) =>
        new Probe(ByBody(0.4f * side, -size.Depth, 1 / 3.5f), ByBody(0.4f * side, -size.Depth, -size.Behind))
        + BelowShift;

    /// <summary>Where he would hang from the face that was last hit.</summary>
    Vector3 BeforeTheFace => HitPoint + HitNormal * length2 / 3.5f;

    bool EdgeIsUnderHim()
    {
        // The first steep face decides: if the drop before it is not free the answer is no, and
        // the other sizes are not tried.
        foreach ((float, float) size in UnderfootProbes)
            if (FindsLedge(FaceProbe(size, 0)) && Probes.Slope > WallSlope)
                return !HitsOrWater(DropLine + (BeforeTheFace - ByBody(0, 0, 0)).Flat);
        return false;
    }

    bool FindGrabLocation(float side)
    {
        Probe Facing(float depth) => Probe.Ray(ByBody(0, -depth, 1) + midSidePosChange, -axes.Forward, 3);
        Vector3 normal = FindsWall(Facing(1 / 9f)) || FindsWall(Facing(0.05f)) ? HitNormal : Owner.Forward;
        // The normal points away from the ledge, so facing against it turns him back to the wall.
        // If no wall was found, his own forward direction stands in and he turns right about.
        backRotation = Quaternion.Facing(-normal);
        angleBetweenPlayerAndTurnBackWall = Owner.Right.AngleTo(normal);

        WalkingOffLedgeDetectors set = walkingOffLedgeDetectors;
        bool TopIsBehind(float back) => FindsLedge(
            new Probe(ByBody(0.4f * side, 1, -back) + Trim(up: set.grabBackOnLocationHeight),
                ByBody(0.4f * side, -1, -back))
            + Trim(set.grabBackOnLocationWidth * side, 0, set.grabBackOnLocationForward)) && HitIsTop;

        // A grab to one side tries closer behind him first, at 1/3, before the usual 0.5.
        bool found = (side != 0 && TopIsBehind(1 / 3f)) || TopIsBehind(0.5f);
        if (!found)
            return false;
        // HitPoint is the top that TopIsBehind has just hit. A top at 3 and a height2 of 1 put him
        // at 1.85.
        playerPosY = HitPoint.Y - 1.15f * height2;
        backPoint = (HitPoint + Owner.Forward * length2) with { Y = playerPosY };
        return true;
    }

    void FindTurnPoint(float side)
    {
        // Serves when none of the probes below meets a steep face.
        turnBackPoint = backPoint - Owner.Forward * length2 / 15;
        foreach ((float, float) size in UnderfootProbes)
        {
            if (HitsOrWater(FaceProbe(size, side)) && Probes.Slope > WallSlope)
            {
                turnBackPoint = BeforeTheFace;
                return;
            }
        }
    }

    void Turn()
    {
        (jumpDir, ledgeJumpPossible) = (Vector3.Zero, false);
        Vector3 place = turnBackPoint with { Y = HangingHeight };
        bool arrived = Vector3.Distance(Owner.Position, place) <= 0.3f && Owner.Rotation.AngleTo(backRotation) <= 0.1f;
        // The time limit ends a turn that cannot reach its place, and he grabs from wherever he
        // has got to.
        if (arrived || turnBackTimer >= LongestTurn)
        {
            (turnBackTimer, canGrabBackOn, back2, turnBack) = (0, false, true, false);
            return;
        }
        back2 = grabbedOn = pullingUp = getOn = getOn2 = false;
        // Time counts while stayUpright is set; otherwise it stays at zero and arrival alone ends
        // the turn.
        turnBackTimer = stayUpright ? turnBackTimer + Tick : 0;
        // A Delta of 0.02 closes a fifth of the remaining way in each step, so he slows as he
        // nears the place and needs the tolerance of 0.3 to arrive.
        float share = 10 * Time.Delta;
        Owner.Position = CapsuleIsActive ? Owner.Position.LerpTo(place, share) : Owner.Position.SlerpTo(place, share);
        Owner.Rotation = Owner.Rotation.SlerpTo(backRotation, 12 * Time.Delta);
        // Taken after the move, so that it holds where he is now and not where he was.
        playerPosXZ = At(0, 0, 0);
    }

    void GrabAfterTurningBack()
    {
        if (!walkingOffLedgeDetectors.allowGrabbingBackOnToLedges || !IsTurningBack)
            return;
        if (back2 && Once(ref grabbedOn))
        {
            if (onPlatform)
                playerPosXZ = At(0, 0, 0);
            TakeHangingPlace();
        }
        // Shimmying speed is held at zero through the turn and the grab, and a press of Jump in
        // either lets him go.
        movementSpeed = 0;
        if (Input.Pressed(Buttons.Jump))
            LetGo(pushOff: true);
    }
}
