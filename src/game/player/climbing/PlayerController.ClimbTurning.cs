/*
 * Turns the climbing hero towards the surface and corrects his distance from it.
 * WallClimbingRotation probes for a surface, stores the rotation that faces it and turns him part
 * of the way in each step. CheckIfStuck must follow: it draws him in when he drifts off, backs him
 * away when he is jammed, and stores the pose that the next step compares with.
 */
using static Towerline.Game.ClimbMeasures;

namespace Towerline.Game;

// Keeping him facing the surface, also round its corners, and at the right distance from it.
public sealed partial class PlayerController
{
    /// <summary>The rotation that faces the surface last found, and where that was found.</summary>
    Quaternion rotationNormal = Quaternion.Identity;

    Bearing rotationState;

    /// <summary>His rotation before the last step's turn, and his pose after it.</summary>
    Quaternion lastRot3, lastRot2;

    Vector3 lastPos;
    float horizontalAxis, distFromWallWhenStuck, firstDistFromWallWhenStuck;
    bool axisChanged, hasNotMovedOnWallYet, stuckInSamePos, stuckInSamePosNoCol;

    enum Bearing
    {
        None,
        Ahead,
        RightDiagonal,
        LeftDiagonal,
        Beside,
    }

    /// <summary>
    /// lastRot2 is stored at the end of CheckIfStuck, so WorkFreeIfStuck sees this step's turn,
    /// while the search before the turn sees only rotation made since the last step.
    /// </summary>
    bool IsTurning => !Owner.Rotation.SameAs(lastRot2);

    bool FacesSurfaceSquarely => currentlyClimbingWall && wallIsClimbable && !IsTurning;

    /// <summary>
    /// Reads the hit of the latest probe, so it must directly follow the search that succeeded.
    /// </summary>
    void AimAtSurface(Bearing bearing) =>
        (rotationNormal, rotationState) = (Quaternion.Facing(-Probes.Hit.Normal), bearing);

    void WallClimbingRotation()
    {
        if (!currentlyClimbingWall)
        {
            (lastYPosOnWall, climbingHeight, hasNotMovedOnWallYet) = (0, Owner.Position.Y, true);
            return;
        }
        float sideways = HorizontalAxis;
        bool moving = climbingMovement > 0 || sideways != 0;
        // A rotation equal to lastRot3 means that the last turn changed nothing, so a new search
        // waits until he has settled, unless the stick went to a new side in the step before.
        // Until his first movement he searches in every step.
        if (hasNotMovedOnWallYet || (moving && (axisChanged || Owner.Rotation.SameAs(lastRot3))))
        {
            SearchForSurface(sideways);
            hasNotMovedOnWallYet &= !moving && verticalMoveAxis == 0;
        }
        (axisChanged, horizontalAxis, lastRot3) = (TurnsToNewSide(sideways, horizontalAxis), sideways, Owner.Rotation);

        float rate = finishedRotatingToWall ? climbRotationSpeed2 : 2 * rotationToClimbableObjectSpeed2;
        // Before any surface is found, rotationNormal is merely the identity and must not be
        // turned to.
        if (rotationState != Bearing.None)
            Owner.Rotation = Owner.Rotation.SlerpTo(rotationNormal, rate * Time.Delta);
        if (stayUpright2)
            Owner.StandUpright();
    }

    void SearchForSurface(float sideways)
    {
        // With a climbable wall ahead, a sideways push looks only for an inner corner, and the old
        // aim stands if there is none. Climbing ends when the other search fails with neither
        // contact nor a climbable wall.
        if (wallIsClimbable && (sideways != 0 || IsTurning))
            SearchInnerCorner(sideways > 0 || IsTurning ? 1 : -1, sideways);
        else if (SearchAheadAndRoundOuterCorners() is var bearing and not Bearing.None)
            AimAtSurface(bearing);
        else if (!IsInContact && !wallIsClimbable)
            currentlyClimbingWall = false;
    }

    void SearchInnerCorner(float side, float sideways)
    {
        if (FanFindsSurface(FromTheWaist, Vector3.Zero, Owner.Right * side / 3) && sideways * side > 0)
            AimAtSurface(Bearing.Beside);
    }

    Bearing SearchAheadAndRoundOuterCorners()
    {
        // The first number shifts the start sideways, the second slants the probe. From 0.5 to the
        // right it runs a whole unit back to the left, and so meets the face round an outer
        // corner.
        bool Finds(float aside, float across) =>
            FanFindsSurface(FromTheWaist, Owner.Right * aside, Reach + Owner.Right * across);

        return Finds(0, 0) || Finds(2 / 9f, 0) || Finds(-2 / 9f, 0) ? Bearing.Ahead
            : Finds(0.5f, -1) ? Bearing.RightDiagonal
            : Finds(-0.5f, 1) ? Bearing.LeftDiagonal
            : Bearing.None;
    }

    void CheckIfStuck()
    {
        if (pushAgainstWallIfPlayerIsStuck2)
        {
            StayCloseToWall();
            if (climbedUpAlready)
                WorkFreeIfStuck();
            // Stored before ClimbingWall moves him, so an equal position in the next step shows
            // that the move came to nothing.
            lastPos = Owner.Position;
        }
        lastRot2 = Owner.Rotation;
    }

    bool WallIsAtChest(float within) =>
        Probes.FanHits(Probe.Along(Owner.Position, Owner.Forward * within), Owner.Up, ChestHeights);

    bool MeasureDistanceToWall(float within)
    {
        if (!WallIsAtChest(within))
            return false;
        // Height is left out: a hit 0.3 ahead and 1.1 up counts as 0.3, not 1.14. A miss keeps the
        // previous distance.
        distFromWallWhenStuck = (Probes.Hit.Point - Owner.Position).Flat.Length();
        return true;
    }

    void StayCloseToWall()
    {
        if (!MeasureDistanceToWall(within: 1))
            return;
        if (!currentlyClimbingWall)
        {
            firstDistFromWallWhenStuck = 0;
            return;
        }
        // The first distance measured in a climb is the reference, and 0 means none yet. From
        // 0.25, he is drawn in at 0.3 if he has no contact.
        bool hasDrifted = firstDistFromWallWhenStuck != 0
            && distFromWallWhenStuck >= firstDistFromWallWhenStuck + 0.05f;
        if (!IsInContact && (distFromWallWhenStuck >= 0.35f || hasDrifted))
            Owner.Position += Owner.Forward / 30;
        if (firstDistFromWallWhenStuck == 0)
            firstDistFromWallWhenStuck = distFromWallWhenStuck;
    }

    void WorkFreeIfStuck()
    {
        stuckInSamePosNoCol = stuckInSamePos && (stuckInSamePosNoCol || noCollisionTimer > 25);
        float push = MathF.Max(SideScrolling.AnyLock ? 0 : MathF.Abs(HorizontalAxis), MathF.Abs(VerticalAxis));
        if (!currentlyClimbingWall || climbingMovement <= 0 || push == 0)
            return;

        if (Owner.Position.SameAs(lastPos) && IsInContact)
        {
            MeasureDistanceToWall(within: 0.5f);
            // Once set, this lasts until he turns, changes height or regains contact after a long
            // spell without it, so backing off can take several steps.
            stuckInSamePos |= !hasNotMovedOnWallYet && push > 0.1f;
        }
        bool changedHeight = MathF.Abs(Owner.Position.Y - lastPos.Y) > 0.001f;
        if (IsTurning || changedHeight || (stuckInSamePosNoCol && noCollisionTimer < 2))
            stuckInSamePos = stuckInSamePosNoCol = false;
        if (stuckInSamePos && CapsuleIsActive)
            BackOffFromWall();
    }

    void BackOffFromWall()
    {
        if (WallIsAtChest(within: 0.5f))
        {
            // A distance of 0.3 becomes about 0.31. The hit lies at chest height, so his own
            // height is kept or he would be lifted.
            float distance = distFromWallWhenStuck == 0 ? 1 / 3.5f : distFromWallWhenStuck * BackOffMultiple;
            Owner.Position = (Probes.Hit.Point + Probes.Hit.Normal * distance) with { Y = Owner.Position.Y };
        }
        else if ((Owner.Position.SameAs(lastPos) && !IsTurning) || noCollisionTimer < 2)
        {
            Owner.Position -= Owner.Forward / 100;
        }
    }
}
