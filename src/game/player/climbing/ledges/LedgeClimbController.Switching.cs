/*
 * Carries him over a gap to another ledge. Shimmy calls ChooseSwitchPoint, and BeginSwitch fixes
 * the landing and the middle of the way. SwitchingLedges then draws him after
 * currentLedgeSwitchPoint, whose height BendArc changes, until he is near ledgeSwitchPoint.
 */
namespace Towerline.Game;

// The leap across a gap. He chases a point over the landing, which rises until he is halfway and then sinks again.
public sealed partial class LedgeClimbController
{
    const float SwitchArrival = 0.3f;

    public bool switching;

    bool switchJumping, atMidPoint;
    Vector3 ledgeSwitchPoint, currentLedgeSwitchPoint, midSwitchPoint;
    float switchPointDist;

    bool IsSwitching => switching && ledgeSwitchingDetectors.allowLedgeSwitching;

    bool IsLeaping => switchJumping && ledgeSwitchingDetectors.allowLedgeSwitching;

    /// <summary>
    /// A longer gap gives a lower rate: speed 6 over a distance of 3 gives 2, and so a share of
    /// 0.12 per step at a Delta of 0.02.
    /// </summary>
    float SwitchRate => ledgeSwitchingDetectors.switchJumpSpeed / switchPointDist;

    /// <summary>The nearest distance wins, and in it the hindmost spot that has anything at all.</summary>
    void ChooseSwitchPoint(LedgeSide side)
    {
        float needed = 0.01f * ledgeSwitchingDetectors.inputPercentageNeededToSwitch;
        if (!ledgeSwitchingDetectors.allowLedgeSwitching || switching || IsTurningBack || PushTo(side) < needed)
            return;
        foreach (SwitchSpot[] spots in side.spots)
        {
            int slot = SwitchSlot.Hindmost;
            while (slot > SwitchSlot.Foremost && spots[slot].IsEmpty)
                slot--;
            // If the hindmost spot found is not free, the search goes on to the next distance, not
            // to a spot further forward.
            if (spots[slot] is { Hit: true, Clear: true })
            {
                BeginSwitch(spots[slot].HitPoint + Vector3.Up * onLedgeHeight2 / 10);
                return;
            }
        }
    }

    void BeginSwitch(Vector3 landing)
    {
        ledgeSwitchPoint = currentLedgeSwitchPoint = landing;
        // Must be set before midSwitchPoint, because SwitchRate divides by it.
        switchPointDist = Vector3.Distance(Owner.Position, landing);
        midSwitchPoint = (Owner.Position + landing) / 2
            + axes.Up * 0.1f * SwitchRate * ledgeSwitchingDetectors.switchJumpHeight;
        switching = true;
    }

    void SwitchingLedges()
    {
        if (!IsSwitching || !grabbedOn)
        {
            atMidPoint = switchJumping = switching = false;
            return;
        }
        (playerPosY, movementSpeed) = (ledgeSwitchPoint.Y - 0.1f * axes.Up.Y, 0);
        Vector3 fromMiddle = Vector3.Abs(Owner.Position - midSwitchPoint);
        // Once reached, the middle stays reached. On a gap of 0.5 he starts 0.25 from it, so the
        // arc is skipped.
        atMidPoint |= fromMiddle is { X: < SwitchArrival, Z: < SwitchArrival };
        Owner.Position = Owner.Position.LerpTo(currentLedgeSwitchPoint, 3 * SwitchRate * Time.Delta);
        BendArc(fromMiddle.X + fromMiddle.Z);

        // Measured to the landing itself, as the chased point may be above or below it.
        // switchJumping is left for the next call to clear.
        if (Vector3.Distance(Owner.Position, ledgeSwitchPoint) <= SwitchArrival)
        {
            atMidPoint = switching = false;
            animator?.SetFloat(HeroParameters.LedgeSpeed, 0);
        }
    }

    void BendArc(float fromMiddle)
    {
        float lift = ledgeSwitchingDetectors.switchJumpHeight / 5 * SwitchRate * 0.5f, level = ledgeSwitchPoint.Y;
        float AboveLanding(float height) => lift >= 0 ? height - level : level - height;

        // The step that lands him still bends the point past the landing height; this puts it
        // back.
        if (!switchJumping && (atMidPoint || AboveLanding(currentLedgeSwitchPoint.Y) < 0))
        {
            currentLedgeSwitchPoint.Y = level;
            return;
        }
        // Judged from the first step: a hero already past the landing height, the way the arc bends, is set there.
        bool lands = AboveLanding(currentLedgeSwitchPoint.Y) <= 0 && AboveLanding(Owner.Position.Y) <= 0;
        switchJumping = !lands;
        if (lands)
        {
            currentLedgeSwitchPoint.Y = level;
            SetHeight(level);
        }
        // With a lift of 0.5, a distance of 1 from the middle raises the point by 0.25, or lowers
        // it once the middle is passed.
        currentLedgeSwitchPoint.Y += 0.5f * lift * (atMidPoint ? -fromMiddle : fromMiddle);
    }
}
