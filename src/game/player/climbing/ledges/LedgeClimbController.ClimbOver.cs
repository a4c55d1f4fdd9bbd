namespace Towerline.Game;

// Over the edge, from hanging or from the ground: straight up until his feet are level with it, then forward.
public sealed partial class LedgeClimbController
{
    public bool pullingUp;

    /// <summary>Set from the request until the rise is over.</summary>
    bool getOn2;

    float pullingUpTimer;
    bool pullingUpOnToPlatform;
    Vector3 originalPullUpPoint;

    Probe HeadRoom => new(At(0, 1, 0), At(0, 2.5f, 0) + Trim(up: climbingDetectors.spaceAboveHeadNeededToClimbUp));

    /// <summary>He has just let go of it, or the stick is turning him away from it.</summary>
    bool IsLeavingLedge => !canGrabBackOn
        || (controller is not null && MathF.Abs(Maths.AngleBetween(Owner.Yaw, controller.bodyRotation)) > 90);

    /// <summary>It takes a fresh push of the stick, unless he walks into the ledge.</summary>
    void RequestClimbOver()
    {
        ClimbingDetectors set = climbingDetectors;
        bool walksIntoIt = set.automaticallyClimbOverGroundLedgeIfColliding && !grabbedOn && Grounded;
        if ((axisInUse && !walksIntoIt) || !HoldsWithBothHands || IsTurningBack || HitsOrWater(HeadRoom))
            return;
        getOn2 |= grabbedOn
            ? set.allowClimbingOverLedgesIfInAir && Input.Stick.Z >= 0.5f
            : set.allowClimbingOverLedgesIfOnGround && !IsLeavingLedge;
    }

    void ClimbingOverLedge()
    {
        pullingUp |= getOn2;
        if (!pullingUp)
        {
            (pullingUpOnToPlatform, pullingUpTimer) = (false, 0);
            return;
        }
        pullingUpTimer += Tick;
        if (Take(ref grabbedOn) && Hits(At(0, 2.5f, 0.8f) + RodShift, HoldLine.To))
            hitPoint = HitPoint;
        FollowPlatformWhileClimbingOver();

        bool outOfTime = pullingUpTimer > MathF.Abs(0.25f * climbingDetectors.pullUpSpeed * (1 - onLedgeHeight2 / 19));
        float arrival = 0.2f * height2, level = hitPoint.Y + axes.Up.Y / 10;
        Vector3 onTop = hitPoint + axes.Forward / 10;
        if (getOn2)
            Pull(posChange1 + Vector3.Up * (level - Owner.Position.Y));
        if (MathF.Abs(level - Owner.Position.Y) <= arrival || outOfTime)
            getOn = getOn2 = grabbedOn = false;
        if (!getOn2)
        {
            Owner.StandUpright();
            Pull(onTop + posChange1 - Owner.Position);
        }
        if (Vector3.Distance(Owner.Position + posChange1, onTop) <= arrival || outOfTime)
        {
            SpawnAtFeet(dustEffect);
            getOn2 = pullingUp = false;
        }
    }

    void Pull(Vector3 direction) => MoveBy(direction.Normalized * climbingDetectors.pullUpSpeed * height2 * Time.Delta);

    void FollowPlatformWhileClimbingOver()
    {
        if (Rises(Owner.Parent is not null, ref pullingUpOnToPlatform))
            (originalPlatformPosition, originalPullUpPoint) = (Owner.Parent!.Position, hitPoint);
        if (Owner.Parent is { } platform)
            hitPoint = originalPullUpPoint + platform.Position - originalPlatformPosition;
    }
}
