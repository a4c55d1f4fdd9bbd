/*
 * Adds to bossesDefeated while addBossTime runs, after which the total stands; StatsDisplay reads
 * it from here. The countdown does not start until GameManager is found.
 */
namespace Towerline.Game;

/// <summary>Counts the beaten bosses for the statistics page, during its first seconds.</summary>
public sealed class BossStats : Behaviour
{
    public SceneObject? gameManagerSave;
    public float addBossTime = 3;
    public int bossesDefeated;

    /// <summary>
    /// One latch per boss, so a win seen on many frames counts once.
    /// </summary>
    readonly bool[] addBoss = new bool[BossTable.Count];

    protected override void FrameStep()
    {
        if (!World.Knows(ref gameManagerSave, ObjectNames.GameManager) || !Time.RunDown(ref addBossTime))
            return;
        for (int boss = 0; boss < addBoss.Length; boss++)
            if (gameManagerSave.Get<GameManager>().HasBeatenBoss(boss) && Once(ref addBoss[boss]))
                bossesDefeated++;
    }
}
