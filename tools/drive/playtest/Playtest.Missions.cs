namespace Towerline.Drive;

public sealed partial class Playtest
{
    /// <summary>The spots that show their marker, the nearest first.</summary>
    public IEnumerable<SideMissionSystem> SpotsOnOffer => Spots
        .Where(spot => spot.missionAlert.IsLive)
        .OrderBy(spot => Vector3.Distance(spot.Owner.Position, Hero.Position));

    public IEnumerable<SideMissionSystem> Spots =>
        Named(MissionSpots.ManagerName).Children.Select(spot => spot.Get<SideMissionSystem>());

    /// <summary>The criminals in the street who are not knocked out.</summary>
    public IEnumerable<EnemyAI> Criminals =>
        World.Roots.Select(root => root.Find<EnemyAI>()).OfType<EnemyAI>().Where(enemy => !enemy.dead);
}
