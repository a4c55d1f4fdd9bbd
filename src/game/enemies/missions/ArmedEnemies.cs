/*
 * Draws a spawner in each frame until two different ones are found, then marks both as always
 * armed and sets applySpawners to stop. The list needs at least two different spawners, or the
 * search does not end.
 */
namespace Towerline.Game;

/// <summary>Picks two of a mission's spawners whose criminals are always armed; the first may get a gun.</summary>
public sealed class ArmedEnemies : Behaviour
{
    const int FirearmOdds = 4;

    public bool useArmedEnemies;
    public bool applySpawners;
    public int whichEnemySpawner, enemyFirearmChosen;
    public SceneObject? armedEnemySpawner1, armedEnemySpawner2;
    public List<SceneObject> enemySpawners = [];

    protected override void FrameStep()
    {
        if (!useArmedEnemies || applySpawners)
            return;
        whichEnemySpawner = Dice.Range(0, enemySpawners.Count);
        enemyFirearmChosen = Dice.Range(0, FirearmOdds);
        if (!armedEnemySpawner1.Exists())
        {
            armedEnemySpawner1 = enemySpawners[whichEnemySpawner];
            return;
        }

        SideMissionEnemySpawner first = armedEnemySpawner1.Get<SideMissionEnemySpawner>();
        // The draw gives 0 to 3, and only 1 grants the gun. A gun already granted is kept.
        first.isEnemyFirearm |= enemyFirearmChosen == 1;
        armedEnemySpawner2 = enemySpawners[whichEnemySpawner];
        // The same spawner came up twice, so nothing is marked yet and the next frame draws again.
        if (armedEnemySpawner2 == armedEnemySpawner1)
            return;
        first.alwaysSpawnEnemyArmed = true;
        armedEnemySpawner2.Get<SideMissionEnemySpawner>().alwaysSpawnEnemyArmed = true;
        applySpawners = true;
    }
}
