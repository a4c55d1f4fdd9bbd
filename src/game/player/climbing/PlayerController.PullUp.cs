namespace Towerline.Game;

// Over the top edge: straight up until his feet are level with it, then forward on to it.
public sealed partial class PlayerController
{
    const float PullUpArrival = 0.2f;

    bool pullingUp, pullUpLocationAcquired, movingToPullUpLocation;
    float pullingUpTimer;

    /// <summary>Where he will stand.</summary>
    Vector3 hitPoint;

    /// <summary>Comes down from above his head on to whatever lies behind the edge.</summary>
    Probe PullUpProbe => new Probe(Owner.Up * 2.5f + Owner.Forward * 0.8f, Owner.Up * 0.8f + Owner.Forward / 1.75f)
        + (Owner.Position + pullUpLocationForward2);

    Vector3 LevelWithTheTop => Owner.Position with { Y = hitPoint.Y + Owner.Up.Y / 10 };

    Vector3 OnTheTop => hitPoint + Owner.Forward / 10;

    void PullingUpClimbableObject()
    {
        pullingUpTimer = pullingUp ? pullingUpTimer + Tick : 0;
        if (!pullingUp)
            return;
        if (Take(ref pullUpLocationAcquired) && Probes.Hits(PullUpProbe))
            hitPoint = Probes.Hit.Point;

        bool outOfTime = onWallLastUpdate && pullingUpTimer > MathF.Abs(pullUpSpeed * 0.25f);
        if (movingToPullUpLocation)
        {
            PullTowards(LevelWithTheTop);
            movingToPullUpLocation = !HasPulledUpTo(LevelWithTheTop) && !outOfTime;
        }
        if (!movingToPullUpLocation)
        {
            Owner.StandUpright();
            PullTowards(OnTheTop);
        }
        if (HasPulledUpTo(OnTheTop) || outOfTime)
            movingToPullUpLocation = currentlyClimbingWall = wallIsClimbable = pullingUp = false;
    }

    void PullTowards(Vector3 place) => MoveBy((place - Owner.Position).Normalized * pullUpSpeed * Time.Delta);

    bool HasPulledUpTo(Vector3 place) => Vector3.Distance(Owner.Position, place) <= PullUpArrival;
}
