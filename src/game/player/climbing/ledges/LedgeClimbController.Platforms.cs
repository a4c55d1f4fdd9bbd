/*
 * Watches whether he is still tied to a platform through the connector, emptyObject, and ends the
 * tie when he takes hold of something else or loses his ledge. DetachingFromMovingPlatform makes
 * that choice, with DropOffPlatform to let go and Detach to undo the parenting.
 * FollowPlatformWhileTurning is separate: it carries the goal of a turn back along with whatever
 * he is parented to.
 */
namespace Towerline.Game;

// On a moving platform. The controller tied him to it at the first touch; with that switched off, ending the ride
// falls to the ledge.
public sealed partial class LedgeClimbController
{
    /// <summary>
    /// Shares of his body's height, in eighths from 0 at the bottom of his bounds to 1 at the top.
    /// </summary>
    static readonly float[] BackHeights = [0, 1, 0.5f, 0.125f, 0.25f, 0.375f, 0.625f, 0.75f, 0.875f];

    bool platformParentLastUpdate;

    /// <summary>The turn back began on a platform, and these are as they were then.</summary>
    bool onPlatform;

    Vector3 originalPlatformPosition, originalTurnBackPoint;
    Quaternion originalPlatformRotation, originalBackRotation;
    float originalPlayerPosY;

    bool FeelsAnyLedge =>
        LedgeIsAhead || left.climbable || right.climbable || left.climbPossible || right.climbPossible;

    void DetachingFromMovingPlatform()
    {
        MovingPlatformController_Standalone? standalone =
            controller is null ? Find<MovingPlatformController_Standalone>() : null;
        SceneObject? emptyObject = controller?.emptyObject ?? standalone?.emptyObject;
        SceneObject? oldParent = controller?.oldParent ?? standalone?.oldParent;
        if (!emptyObject.Exists() || Owner.Parent != emptyObject)
        {
            // Taking the flag first means that only the first step off the connector can drop him,
            // and not while he is switching or feels any ledge.
            if (Take(ref platformParentLastUpdate) && grabbedOn && !switching && !FeelsAnyLedge)
                DropOffPlatform();
            return;
        }

        string platformTag = controller?.movingPlatforms.movingPlatformTag ?? standalone!.movingPlatformTag;
        bool IsOther(Probe probe) => Probes.Hits(probe) && Probes.Hit.Shape!.Tag != platformTag;
        // What he holds or reaches for lacks the platform's tag, or he is switching, so the tie
        // goes but his grip stays.
        if ((HoldsHim || getOn) && (IsOther(HoldLine) || IsOther(LedgeTopLine) || switching))
        {
            Detach(emptyObject, oldParent);
            return;
        }
        platformParentLastUpdate = true;
        if (grabbedOn && (!FeelsAnyLedge || SomethingIsAtHisBack()))
        {
            DropOffPlatform();
            Detach(emptyObject, oldParent);
        }
    }

    bool SomethingIsAtHisBack()
    {
        Bounds body = BodyBounds;
        Probe backwards = Probe.Along(body.Centre with { Y = body.Min.Y }, -Owner.Forward * (BodyRadius + 1 / 3f));
        return Probes.FanHits(backwards, Vector3.Up * body.Size.Y, BackHeights);
    }

    void DropOffPlatform()
    {
        LetGo(pushOff: true);
        movementSpeed = 0;
        EnableAndDisableScripts();
    }

    void Detach(SceneObject connector, SceneObject? oldParent)
    {
        // He leaves the connector before it is removed, so that he is not its child by then. A
        // former parent that is gone leaves him with none.
        Owner.SetParent(oldParent.Exists() ? oldParent : null);
        connector.SetParent(null);
        connector.Remove();
    }

    void FollowPlatformWhileTurning()
    {
        if (Owner.Parent is not { } platform)
        {
            onPlatform = false;
            return;
        }
        // The starting values are stored once for each ride. Later steps work from them and not
        // from the last result, so small errors do not add up.
        if (Once(ref onPlatform))
        {
            (originalPlatformPosition, originalPlatformRotation) = (platform.Position, platform.Rotation);
            (originalTurnBackPoint, originalPlayerPosY, originalBackRotation) =
                (turnBackPoint, playerPosY, backRotation);
        }
        Vector3 travelled = platform.Position - originalPlatformPosition;
        turnBackPoint = originalTurnBackPoint + travelled;
        // With a ledge ahead, ReachForLedge measures this height itself; otherwise it rises and
        // sinks with the platform.
        if (!LedgeIsAhead)
            playerPosY = originalPlayerPosY + travelled.Y;
        // This applies the platform's turn since the start: if it has turned by 30 degrees, so
        // does the rotation he is turning to.
        backRotation = platform.Rotation * originalPlatformRotation.Inverted * originalBackRotation;
    }
}
