/*
 * Moves him sideways along a ledge and frees him when he pushes and gets nowhere. Hang gives each
 * side to Shimmy, which may start a leap through ChooseSwitchPoint and otherwise steps towards
 * side.target. CheckIfStuck compares his pose with the one kept from its last run, sets the stuck
 * flags and lets WorkFree shift him. A side's stuck flag then stops Shimmy on that side until
 * CheckIfStuck or NoticeCreeping clears it.
 */
using static Towerline.Game.ClimbMeasures;

namespace Towerline.Game;

// Moving along the ledge, and working free when that gets him nowhere.
public sealed partial class LedgeClimbController
{
    float movementSpeed;

    /// <summary>He pushes sideways without moving; and has touched nothing for half a second either.</summary>
    bool stuckInSamePos, stuckInSamePosNoCol;

    float distFromWall;
    Vector3 lastPos;
    Quaternion lastRot2;

    bool IsSideScrolling =>
        movingDetectors.sideScrolling is { lockMovementOnXAxis: true } or { lockMovementOnZAxis: true };

    /// <summary>How far the stick is pushed to that side; negative if to the other.</summary>
    float PushTo(LedgeSide side) => HorizontalAxis * side.Sign;

    void Hang()
    {
        if (Take(ref getOn))
            TakeHangingPlace();
        Shimmy(left);
        Shimmy(right);
        if (HorizontalAxis == 0 || IsSideScrolling)
            movementSpeed = 0;
        LockAxisForSideScrolling();
    }

    void Shimmy(LedgeSide side)
    {
        if (!side.open)
            return;
        if (PushTo(side) > 0 && side.target != Vector3.Zero && !side.stuck)
        {
            // The choice comes first because it may set switching, and the leap must then have
            // this step to itself.
            if (!side.blocked)
                ChooseSwitchPoint(side);
            if (!IsSwitching)
                MoveAlongLedge(side);
        }
        else if (HorizontalAxis == 0 || side.stuck)
        {
            rigidBody?.Velocity = Vector3.Zero;
        }
        // Rest, or a push the other way, readies the next burst: with the axis at 0.6 the right
        // side's flag is left as it is, while the left side, whose PushTo is negative, has its
        // flag set.
        side.starting |= PushTo(side) <= 0;
    }

    void MoveAlongLedge(LedgeSide side)
    {
        MovingDetectors set = movingDetectors;
        if (set.moveInBursts)
            Burst.Run(ref movementSpeed, ref side.starting, set.moveSpeed, set.burstLength, Time.Delta);
        else
            movementSpeed = set.moveSpeed;
        Vector3 goal = (side.target - Owner.Forward * BodyRadius) with { Y = HangingHeight } + posChange2;
        // Normalizing keeps the step the same however far off the goal is: speed 2, a
        // directionVector of length 1 and a Delta of 0.02 move him 0.04.
        MoveBy((goal - Owner.Position).Normalized * movementSpeed * directionVector.Length() * Time.Delta);
        SetHeight(HangingHeight);
    }

    /// <summary>
    /// Also tells the controller which way he faces, or it would turn him round when it gets him back.
    /// </summary>
    void LockAxisForSideScrolling()
    {
        MovingDetectors.SideScrolling locks = movingDetectors.sideScrolling;
        if (locks.lockMovementOnXAxis)
            Owner.Position = Owner.Position with { X = locks.xValue };
        if (locks.lockMovementOnZAxis)
            Owner.Position = Owner.Position with { Z = locks.zValue };
        if (controller is not { movement.sideScrolling: { OneLock: true } controllerLocks })
            return;
        // With Z locked, a heading of 80 gives 1 and 90, and -80 gives -1 and -90. Otherwise 10
        // gives 1 and 0, and 170 gives -1 and 180.
        float yaw = Owner.Forward.Heading;
        (controller.horizontalValue, controller.bodyRotation) = controllerLocks.lockMovementOnZAxis
            ? (yaw >= 0 ? (1, 90) : (-1, -90))
            : (yaw < 90 ? (1, 0) : (-1, 180));
    }

    void CheckIfStuck()
    {
        CurrentStatesOfVariables status = currentStatesOfVariables;
        // A stuck side stays so until there is room on it or he pushes the other way and can move
        // there.
        left.stuck &= !left.movable && !(HorizontalAxis > 0 && status.rightMovementPossible);
        right.stuck &= !right.movable && !(HorizontalAxis < 0 && status.leftMovementPossible);
        // It takes a timer above 25 to set this, but once set it lasts as long as stuckInSamePos
        // does, unless he pulls himself up.
        stuckInSamePosNoCol = stuckInSamePos && !pullingUp && (stuckInSamePosNoCol || noCollisionTimer > 25);

        bool mayMove = HorizontalAxis == 0
            || (HorizontalAxis > 0 ? status.rightMovementPossible : status.leftMovementPossible);
        if (pullingUp || (grabbedOn && !IsSwitching && movementSpeed > 0 && mayMove))
        {
            // These checks need the old lastPos, so it is renewed after them. It is also taken
            // after WorkFree, so that the shift made there does not pass for movement in the next
            // run.
            NoticeCreeping(right);
            NoticeCreeping(left);
            NoticeStandstill();
            if (CapsuleIsActive)
                WorkFree();
        }
        (lastPos, lastRot2) = (Owner.Position, Owner.Rotation);
    }

    void NoticeCreeping(LedgeSide side)
    {
        // A step of 0.004 at an unchanged height is creeping; 0.02 is fair progress, and 0 is left
        // to NoticeStandstill.
        bool crept =
            Vector3.Distance(Owner.Position, lastPos) is > 0.0001f and < 0.01f && Owner.Position.Y == lastPos.Y;
        if (HoldsWithBothHands)
            side.stuck = false;
        else if (crept && PushTo(side) >= 0 && !side.movable && climbPossible && side.climbPossible)
            side.stuck |= FindsTop(HoldLine + Hand(side));
    }

    void NoticeStandstill()
    {
        if (Owner.Position.SameAs(lastPos))
        {
            if (noCollisionTimer < 5 && FeelsWallAtHisChest())
                distFromWall = (HitPoint - Owner.Position).Flat.Length();
            stuckInSamePos |= MathF.Abs(HorizontalAxis) > 0.1f;
        }
        // Turning, or a change in height above 0.001, shows that he is free. A slide at the same
        // height does not clear the flags here.
        if (!Owner.Rotation.SameAs(lastRot2) || MathF.Abs(Owner.Position.Y - lastPos.Y) > 0.001f
            || (stuckInSamePosNoCol && noCollisionTimer < 2))
        {
            stuckInSamePos = stuckInSamePosNoCol = false;
        }
    }

    /// <summary>
    /// Leaves the wall in HitPoint and HitNormal, which its callers read straight afterwards, so no
    /// other probe may come between.
    /// </summary>
    bool FeelsWallAtHisChest() =>
        Probes.FanHits(new Probe(ByBody(0, 0, 0), ByBody(0, 0, 0.5f)), axes.Up, ChestHeights);

    void WorkFree()
    {
        bool still = Owner.Position.SameAs(lastPos);
        if (pullingUp)
        {
            // Caught under a lip: out, and up past it.
            if (noCollisionTimer < 5 && getOn2 && (still || wallInFrontAngle > 95))
                Owner.Position += Owner.Up / 15 - Owner.Forward * 0.04f;
        }
        else if (stuckInSamePos && LedgeSpansHisFront)
        {
            // Zero means that no distance was measured, and length2 / 3.5 stands in: 0.2 for a
            // length2 of 0.7.
            float standOff = distFromWall == 0 ? length2 / 3.5f : distFromWall * BackOffMultiple;
            if (FeelsWallAtHisChest())
                Owner.Position = (HitPoint + HitNormal * standOff) with { Y = Owner.Position.Y };
        }
        else if (stuckInSamePos && ((still && Owner.Rotation.SameAs(lastRot2)) || noCollisionTimer < 2))
        {
            Owner.Position -= Owner.Forward / 100;
        }
    }
}
