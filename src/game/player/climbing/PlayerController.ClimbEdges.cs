namespace Towerline.Game;

// Where the surface ends round him: a row of three probes at his feet and another at his head, and a column of five
// down each side. A side is 1 for the right and -1 for the left.
public sealed partial class PlayerController
{
    bool reachedTopPoint, reachedBottomPoint, reachedRightPoint, reachedLeftPoint;

    /// <summary>The middle and the top of the shape.</summary>
    Vector3 colCenter, colTop;

    Vector3 BottomRowHeight => bottomNoSurfaceDetectorHeight2 + Owner.Up * 0.1875f;

    Vector3 TopRowHeight => topNoSurfaceDetectorHeight2 + Owner.Up * 1.125f;

    Vector3 RowWidth => topAndBottomNoSurfaceDetectorsWidth2 + Owner.Right / 3;

    Vector3 ColumnHeight => topNoSurfaceDetectorHeight2 + Owner.Up * 1.125f * (1 + sideNoSurfaceDetectorsHeight2);

    Vector3 ColumnWidth => sideNoSurfaceDetectorsWidth2 + Owner.Right / 3;

    Probe EdgeProbe(Vector3 offset) => Probe.Along(Owner.Position + offset, Reach);

    void ClimbableObjectEdgeDetection()
    {
        SnapToCenter();
        TurnToGrabLadder();
        CheckClimbableEdges();
        if (currentlyClimbingWall)
            return;
        climbDirection = Vector3.Zero;
        pullUpLocationAcquired = movingToPullUpLocation = pullingUp = false;
    }

    void CheckClimbableEdges()
    {
        FindColliderPoints();
        if (pullingUp)
            return;

        CheckBottomEdge();
        bool aboveTop = CheckTopEdge();
        TryNextClimbableTag();
        reachedRightPoint = SurfaceEndsAtSide(1, aboveTop, ref thirdTest);
        TryNextClimbableTag();
        reachedLeftPoint = SurfaceEndsAtSide(-1, aboveTop, ref fourthTest);
    }

    /// <summary>With neither body in use, or a body of some other shape, the points found last stand.</summary>
    void FindColliderPoints()
    {
        if ((!CapsuleIsActive && rigidBody is null) || BodyShape is not { } shape)
            return;
        colCenter = shape.Bounds.Centre;
        if (shape is CapsuleShape or SphereShape or BoxShape)
            colTop = colCenter + Owner.Up * HalfSize(shape).Y;
    }

    bool RowIsPastTheEnd(Probe centre) =>
        Probes.AllPastTheEnd(climbableTag2, centre, centre - RowWidth, centre + RowWidth);

    void CheckBottomEdge()
    {
        if (!RowIsPastTheEnd(EdgeProbe(BottomRowHeight)))
        {
            // The floor is a bottom too, for as long as he stands on it.
            reachedBottomPoint &= currentlyClimbingWall && grounded.currentlyGrounded && !dropOffAtBottom2;
            return;
        }
        reachedBottomPoint = true;
        if (dropOffAtBottom2 && FacesSurfaceSquarely && VerticalAxis < 0)
        {
            LetGoOfSurface();
            FadeToMovement(0);
            animator?.SetFloat(HeroParameters.ClimbState, 0);
        }
    }

    /// <summary>
    /// Says whether his head is wholly above the surface, and not merely at a corner of it or under a ceiling.
    /// </summary>
    bool CheckTopEdge()
    {
        Probe centre = EdgeProbe(TopRowHeight);
        if (!RowIsPastTheEnd(centre))
        {
            bool atACorner = !Probes.Finds(climbableTag2, centre)
                && !Probes.AllFind(climbableTag2, centre - RowWidth, centre + RowWidth);
            reachedTopPoint = atACorner || Probes.Hits(new Probe(colCenter, colTop + Owner.Up / 6));
            return false;
        }
        reachedTopPoint = true;
        if (pullUpAtTop2 && FacesSurfaceSquarely && VerticalAxis > 0 && Probes.Hits(PullUpProbe))
            pullUpLocationAcquired = movingToPullUpLocation = pullingUp = true;
        return true;
    }

    bool SurfaceEndsAtSide(float side, bool aboveTop, ref bool holdsTag)
    {
        Probe top = EdgeProbe(TopRowHeight);
        bool goesOnAtHisHead = Probes.AnyFinds(climbableTag2, top, top + RowWidth * side)
            || DiagonalsFindSurface(side, FromTheFeet.AsSpan(^2));
        if (!goesOnAtHisHead && !aboveTop)
            return true;

        Span<Probe> column = stackalloc Probe[5], outerColumn = stackalloc Probe[5];
        PlaceColumn(column, ColumnWidth * side);
        PlaceColumn(outerColumn, RowWidth * side);
        if (Probes.AnyFinds(climbableTag2, column) || Probes.AnyFinds(climbableTag2, outerColumn)
            || DiagonalsFindSurface(side, FromTheWaist))
        {
            holdsTag = true;
            return false;
        }
        bool ends = Probes.AllPastTheEnd(climbableTag2, column);
        holdsTag &= !ends;
        return ends;
    }

    /// <summary>Spaces the probes evenly from his head down to his feet.</summary>
    void PlaceColumn(Span<Probe> column, Vector3 aside)
    {
        (Probe level, Vector3 top, Vector3 bottom) = (EdgeProbe(aside), ColumnHeight, BottomRowHeight);
        for (int row = 0; row < column.Length; row++)
            column[row] = level + Vector3.Lerp(top, bottom, (float)row / (column.Length - 1)) * 0.99f;
    }

    /// <summary>From beside him back across his front, which finds the far face of an outer corner.</summary>
    bool DiagonalsFindSurface(float side, ReadOnlySpan<float> heights) =>
        FanFindsSurface(heights, Around(new Vector2(side * 0.5f, 0.25f)), Reach - Owner.Right * side);
}
