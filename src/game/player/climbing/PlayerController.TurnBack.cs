using static Towerline.Game.ClimbMeasures;

namespace Towerline.Game;

// Walking off the top of something climbable, he turns round and takes hold of its face instead of falling.
public sealed partial class PlayerController
{
    /// <summary>One set of probes keeps the tag while he stands at an edge; a tighter one starts the turn.</summary>
    static readonly BrinkProbes NearBrink =
        new(CutFrom: 0.5f, CutTo: 0.25f, Spread: 0.5f, BackFrom: 0.5f, MiddleFrom: 0.5f);

    static readonly BrinkProbes AtBrink =
        new(CutFrom: 0.25f, CutTo: 0.5f, Spread: 0.25f, BackFrom: 1 / 3f, MiddleFrom: 1 / 3.5f);

    /// <summary>He is turning round; and he has turned, and takes hold in this step.</summary>
    public bool turnBack, back2;

    float turnBackTimer, playerPosY;
    Vector3 turnBackPoint, playerPosXZ;

    /// <summary>The rotation that faces the wall below the edge.</summary>
    Quaternion backRotation = Quaternion.Identity;

    void TurnToGrabLadder()
    {
        TryNextClimbableTag();
        fifthTest = FindsBrink(NearBrink);
        if (!turnBack && IsWalkingOffAnEdge() && FindsBrink(AtBrink))
            BeginTurnBack();
        if (turnBack)
            TurnBackToWall();
        if (allowGrabbingOnAfterWalkingOffLedge2 && (turnBack || back2))
            GrabBackOn();
    }

    bool IsWalkingOffAnEdge()
    {
        if (!Input.StickIsPushed || wallIsClimbable || back2 || currentlyClimbingWall)
            return false;
        Vector3 knee = Owner.Position + Owner.Up * 0.5f, drop = -Owner.Up * 2 - spaceBelowNeededToGrabBackOnHeight2;
        Vector3 near = Owner.Forward * 0.25f + spaceBelowNeededToGrabBackOnForward2;
        Vector3 far = Owner.Forward / 1.5f + spaceInFrontNeededToGrabBackOn2;
        return !Probes.AnyHits(Probe.Along(knee, far), Probe.Along(knee + near, drop), Probe.Along(knee + far, drop));
    }

    bool FindsBrink(BrinkProbes sizes) =>
        FindsCornerBelow(sizes, -1) || FindsCornerBelow(sizes, 1) || FindsFaceBelow(sizes);

    /// <summary>
    /// A line that finds the tag from both its ends has cut through a corner. It is tried at three depths.
    /// </summary>
    bool FindsCornerBelow(BrinkProbes sizes, float side)
    {
        Vector3 Ahead(float distance, float aside = 0) =>
            Owner.Position + spaceBelowNeededToGrabBackOnForward2 + Around(new Vector2(aside * side, distance));

        Vector3 extraReach = sideLedgeDetectorsLength2 + sideLedgeDetectorsWidth2 * side;
        var cut = new Probe(Ahead(sizes.CutFrom), Ahead(sizes.CutTo, sizes.Spread) + extraReach);
        var back = new Probe(Ahead(sizes.BackFrom), Ahead(-sizes.Spread, -sizes.Spread) - sideLedgeDetectorsLength2);
        Vector3 first = firstSideLedgeDetectorsHeight2 - Owner.Up * 0.1f;

        bool CutsAt(Vector3 depth) => Probes.AllFind(climbableTag2, cut + depth, back + depth, cut.Reversed + depth);

        bool cuts = Probes.AllFind(climbableTag2, cut + first, cut.Reversed + first)
            || CutsAt(secondSideLedgeDetectorsHeight2 - Owner.Up * 0.5f)
            || CutsAt(thirdSideLedgeDetectorsHeight2 - Owner.Up);
        return cuts && Probes.Finds(climbableTag2, back + first);
    }

    /// <summary>Whether there is a steep face just ahead of his feet, with room to hang in front of it.</summary>
    bool FindsFaceBelow(BrinkProbes sizes)
    {
        Vector3 feet = Owner.Position, up = Owner.Up, forward = Owner.Forward;
        foreach ((float depth, float behind) in UnderfootProbes)
        {
            Vector3 level = feet - up * depth + spaceBelowNeededToGrabBackOnForward2;
            var probe = new Probe(level + forward * sizes.MiddleFrom, level - forward * behind);
            if (!Probes.Finds(climbableTag2, probe) || Probes.Slope <= WallSlope)
                continue;
            Vector3 clear = Probes.Hit.Point + Probes.Hit.Normal * 0.22f;
            float lowest = feet.Y - up.Y * 1.5f - spaceBelowNeededToGrabBackOnHeight2.Y;
            return !Probes.Hits(new Probe(clear with { Y = feet.Y + up.Y * 0.5f }, clear with { Y = lowest }));
        }
        return false;
    }

    Vector3 OutwardsFromWallBelow()
    {
        bool FindsWallAt(float depth) =>
            Probes.Hits(Probe.Along(Owner.Position + Owner.Forward - Owner.Up * depth, Owner.Forward * -3))
                && Probes.Slope >= WallSlope;

        return FindsWallAt(1 / 9f) || FindsWallAt(1 / 20f) ? Probes.Hit.Normal : Owner.Forward;
    }

    void BeginTurnBack()
    {
        fifthTest = true;
        Vector3 outwards = OutwardsFromWallBelow(), underfoot = Owner.Position - Owner.Up * 0.1f;
        backRotation = Quaternion.Facing(-outwards);
        Vector3 alongEdge = Quaternion.Facing(outwards) * Vector3.Right;
        Vector3 halfWidth = alongEdge * (1 / 3f + sideNoSurfaceDetectorsWidthTurnBack2);
        var face = new Probe(underfoot + outwards, underfoot);
        if (!Probes.AllFind(climbableTag2, face, face + halfWidth, face - halfWidth, face))
            return;

        CastHit hold = Probes.Hit;
        turnBackPoint = hold.Point + outwards * (snapToCenterOfObject2 ? 1.4f : 1.2f) - hold.Normal;
        playerPosY = hold.Point.Y - 1.15f - topNoSurfaceDetectorHeight2.Y + (snapToCenterOfObject2 ? 0.012f : 0.13f);
        if (!snappingToCenter)
            centerPoint = (hold.Object!.Position - hold.Point).Flat;
        snappingToCenter |= snapToCenterOfObject2;
        turnBack = true;
    }

    void TurnBackToWall()
    {
        if (!allowGrabbingOnAfterWalkingOffLedge2)
        {
            turnBack = back2 = false;
            return;
        }
        FadeToClimbing();
        Vector3 target = turnBackPoint with { Y = playerPosY };
        bool arrived = Vector3.Distance(Owner.Position, target) <= 0.3f && Owner.Rotation.SameAs(backRotation);
        if (arrived || turnBackTimer >= (snapToCenterOfObject2 ? 0.2f : 0.5f))
        {
            (turnBackTimer, turnBack, back2) = (0, false, true);
            return;
        }

        back2 = currentlyClimbingWall = false;
        turnBackTimer += Tick;
        if (snapToCenterOfObject2 || rigidBody is not null)
            Owner.Position = Owner.Position.SlerpTo(target, Time.Delta * 10);
        else if (CapsuleIsActive)
            Owner.Position = Owner.Position.LerpTo(target, Time.Delta * 10);
        if (!snapToCenterOfObject2 && Owner.Rotation.AngleTo(backRotation) < 45)
            SteerClearOfSides();
        rotationNormal = backRotation;
        Owner.Rotation = Owner.Rotation.SlerpTo(backRotation, Time.Delta * 12);
        playerPosXZ = Owner.Position;
    }

    void SteerClearOfSides()
    {
        if (reachedLeftPoint)
            turnBackPoint += Owner.Right / 30;
        if (reachedRightPoint)
            turnBackPoint -= Owner.Right / 30;
    }

    void GrabBackOn()
    {
        climbDirection = Vector3.Zero;
        ComeToRest();
        if (!Take(ref back2))
            return;
        turnBack = false;
        if (!Once(ref currentlyClimbingWall))
            return;
        if (!snapToCenterOfObject2)
            Owner.Position = playerPosXZ with { Y = Owner.Position.Y };
        Owner.Rotation = rotationNormal = backRotation;
    }

    /// <summary>The probes below his feet at an edge, by how far ahead of him they start and end.</summary>
    /// <param name="Spread">How far aside a cut ends; the line back ends as far behind and the other way.</param>
    readonly record struct BrinkProbes(float CutFrom, float CutTo, float Spread, float BackFrom, float MiddleFrom);
}
