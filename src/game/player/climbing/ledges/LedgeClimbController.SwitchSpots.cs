namespace Towerline.Game;

// Looking for a ledge to leap to. On each side there is a grid of spots, three distances by six depths. A spot will
// do if it has a ledge top, the spots behind it have none, and a free gap lies between him and it.
public sealed partial class LedgeClimbController
{
    /// <summary>
    /// The heights at which a wall is felt for and a way must be free: up to his hands, and above them.
    /// </summary>
    static readonly float[] LowRungs = [0, 0.375f, 0.75f, 1.125f], HighRungs = [1.45f, 1.8f, 2.1f, 2.405f];

    /// <summary>For how long he has not turned.</summary>
    float rotTimer;

    Quaternion lastRot;

    Vector3 LowestRung => Trim(up: ledgeSwitchingDetectors.wallInFrontDetectorUpAmount + 0.3f);

    Vector3 RungSpan => axes.Up * (ledgeSwitchingDetectors.wallInFrontDetectorHeight + 0.79f);

    Vector3 SlotSpan => axes.Forward * (ledgeSwitchingDetectors.surfaceDetectorLength + 1.3f);

    void GetLedgeSwitchInfo()
    {
        rotTimer = Owner.Rotation.SameAs(lastRot) ? rotTimer + 0.01f : 0;
        lastRot = Owner.Rotation;
        if (!grabbedOn || switching || !ledgeSwitchingDetectors.allowLedgeSwitching)
            return;
        SurveySpots(left);
        SurveySpots(right);
    }

    /// <summary>The ways are judged first, by the ledges that the step before found.</summary>
    void SurveySpots(LedgeSide side)
    {
        for (int level = 0; level < side.spots.Length; level++)
        {
            SwitchSpot[] spots = side.spots[level];
            SwitchColumn column = Column(side.Sign, level);
            for (int slot = 0; slot < SwitchSlot.Hindmost; slot++)
            {
                ref SwitchSpot spot = ref spots[slot];
                bool free = spot.Hit && spots[slot + 1].IsEmpty && WayIsFree(column, SwitchSlot.All[slot]);
                spot.Timer = free ? spot.Timer + 0.01f : 0;
                spot.Clear = free && (spot.Timer > 0.1f || rotTimer > 0);
            }
            for (int slot = 0; slot < SwitchSlot.Count; slot++)
                FindLedge(ref spots[slot], column, slot);
        }
    }

    SwitchColumn Column(float s, int level)
    {
        LedgeSwitchingDetectors set = ledgeSwitchingDetectors;
        (float width, float gapLength, float gapWidth) = level switch
        {
            0 => (set.firstSurfaceDetectorWidth - 1, set.firstNoSurfaceDetectorLength,
                set.firstNoSurfaceDetectorWidth + 0.773f),
            1 => (set.secondSurfaceDetectorWidth, set.secondNoSurfaceDetectorLength, set.secondNoSurfaceDetectorWidth),
            _ => (set.thirdSurfaceDetectorWidth + 1, set.thirdNoSurfaceDetectorLength,
                set.thirdNoSurfaceDetectorWidth - 0.2189f),
        };
        float margin = set.surfaceDetectorWidth + 0.3f, ahead = set.surfaceDetectorForward - 0.05f;
        float landingWidth =
            width + set.switchPointDetectorWidth - 0.2f + 1.24f * margin * (1 + set.switchPointDetectorWidth / 2.67f);
        float gap = gapWidth + set.noSurfaceDetectorWidth - 0.5f;
        Vector3 trim = Trim(landingWidth * s, 0, ahead);
        return new SwitchColumn(
            Side: s,
            Surface: Span(2 * s, 0, 0) + Trim((width + margin) * s, 0, ahead),
            Landing: Span(2.67f * s, 0, 0) + trim,
            LandingTrim: trim,
            GapShare: (1 + gap) / (2 + gap),
            GapSpan: SlotSpan + axes.Forward * gapLength);
    }

    void FindLedge(ref SwitchSpot spot, in SwitchColumn column, int index)
    {
        SwitchSlot slot = SwitchSlot.All[index];
        Vector3 depth = SlotSpan * slot.Top;
        spot.SurfaceDetectorsHit = index != SwitchSlot.Foremost && SurfaceIsAt(column.Surface + depth);
        spot.Hit = (spot.SurfaceDetectorsHit || index == SwitchSlot.Foremost) && SurfaceIsAt(column.Landing + depth)
            && HitIsTop;
        if (!spot.Hit || index == SwitchSlot.Hindmost)
            return;

        Vector3 top = HitPoint, foot = At(0, 0, 0) + column.Landing + LowestRung;
        float height = top.Y - 1.15f * height2;
        bool hasFace = FindsFace(foot, slot.LowWall, LowRungs)
            || FindsFace(foot, (slot.HighWallFrom, SwitchSlot.Farthest), HighRungs);
        spot.HitPoint = hasFace
            ? HitPoint with { Y = height } + HitNormal * length2 / slot.StandOff
            : (top - Owner.Forward * 1.1f * length2) with { Y = height + onLedgeHeight2 / 10 };
    }

    /// <summary>Comes down from on high, or from just above his hands where there is something overhead.</summary>
    bool SurfaceIsAt(Vector3 offset)
    {
        Vector3 stretch = Trim(up: ledgeSwitchingDetectors.surfaceDetectorHeight);
        Vector3 low = At(0, 1.5f, 0) + offset + ReachUnderPlatform, high = At(0, 2.2f, 0) + offset + stretch;
        return (!Hits(low, high) && Hits(high, At(0, 0.3f, 0) + offset - stretch))
            || Hits(low, At(0, 0.8f, 0) + offset);
    }

    bool FindsFace(Vector3 foot, (float From, float To) stretch, float[] rungs)
    {
        foreach (float rung in rungs)
            if (FindsWall(new Probe(SlotSpan * stretch.From, SlotSpan * stretch.To) + (foot + RungSpan * rung)))
                return true;
        return false;
    }

    /// <summary>No ground where he would hang, no ledge in between, and nothing in the way across.</summary>
    bool WayIsFree(in SwitchColumn column, in SwitchSlot slot)
    {
        Vector3 here = At(0, 0, 0), halfway = column.Landing * column.GapShare;
        Vector3 landing = column.Landing + SlotSpan * slot.Landing, gapDepth = column.GapSpan * slot.Gap.Depth;
        Probe ground = GroundLine(RisingGround) + landing;
        if (Probes.AnyHits(ground, ground + GroundProbeShift(left), ground + GroundProbeShift(right)))
            return false;

        Vector3 stretch = Trim(up: ledgeSwitchingDetectors.noSurfaceDetectorHeight);
        Probe plumb = new(At(0, 2.2f, 0) + stretch, At(0, 0.3f, 0) - stretch);
        Probe near = plumb + (column.LandingTrim + Span(slot.Gap.Out * column.Side, 0, 0) + gapDepth) * column.GapShare;
        Probe far = plumb + (halfway + gapDepth);
        if (Probes.AnyHits(near, near.Reversed, far, far.Reversed))
            return false;

        Probe across =
            new Probe(At(0.1f * column.Side, 0, 0), here + column.Surface + SlotSpan * slot.Landing) + LowestRung;
        Probe through = new Probe(column.GapSpan * slot.Passage.From, column.GapSpan * slot.Passage.To)
            + (here + halfway + LowestRung);
        return !Probes.FanHits(across, RungSpan, LowRungs) && !HitsAtAnyRung(through)
            && !HitsAtAnyRung(through.Reversed);
    }

    bool HitsAtAnyRung(Probe probe) =>
        Probes.FanHits(probe, RungSpan, LowRungs) || Probes.FanHits(probe, RungSpan, HighRungs);

    /// <summary>The spots at one distance on one side, as offsets from him.</summary>
    /// <param name="Surface">Where the other ledge must already have begun.</param>
    /// <param name="GapShare">How far along the way to the landing the gap is looked for.</param>
    readonly record struct SwitchColumn(float Side, Vector3 Surface, Vector3 Landing, Vector3 LandingTrim,
        float GapShare, Vector3 GapSpan);
}
