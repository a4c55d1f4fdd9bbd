/*
 * Spawns one criminal of a mission, adds to the mission's completion when he is dead, and removes
 * him while playerLeft is set. FrameStep first looks up ArmedEnemies through the parent, draws the
 * looks in a later frame and spawns after that. Flags carry the state between frames: spawnEnemy
 * holds off a second spawn, and enemyDied ends spawning for good.
 */
namespace Towerline.Game;

/// <summary>
/// Keeps one criminal of its mission in the street while the hero is there, and counts his knock-out.
/// </summary>
public sealed class SideMissionEnemySpawner : Behaviour
{
    public ArmedEnemies? armedEnemiesScript;
    public bool spawnEnemy;
    public IReadOnlyList<ObjectTemplate> enemyTemplates = [], enemyMeleeWeaponTemplates = [];
    public IReadOnlyList<ObjectTemplate> enemyFirearmTemplates = [];
    public SceneObject? enemyClone;
    public int spawnEnemyArmed;
    public bool alwaysSpawnEnemyArmed, isEnemyFirearm;
    public bool generateEnemy;
    public int whichEnemy, whichEnemyMeleeWeapon, whichEnemyFirearm;
    public bool setSpawnEnemy, enemyDied, addScore;

    protected override void FrameStep()
    {
        if (!armedEnemiesScript.Exists())
        {
            armedEnemiesScript = Owner.Parent?.Find<ArmedEnemies>();
            return;
        }

        // Not both in one frame: the first frame's reset below would have a second criminal spawned.
        if (Once(ref generateEnemy))
            DrawLooks();
        else if (!enemyDied && !spawnEnemy)
            Spawn(armedEnemiesScript);

        MissionCompletion mission = Owner.Parent!.Get<MissionCompletion>();
        // Counted before the removal below, so a death in the very frame the hero leaves still
        // scores. addScore is tested last, so that only a death uses it up.
        if (enemyClone.Exists() && enemyClone.Get<EnemyAI>().dead && Once(ref addScore))
        {
            mission.completion++;
            enemyDied = true;
        }
        if (mission.playerLeft)
            TakeEnemyAway();
        // Fires when the hero is back inside, so a criminal who was taken away is spawned again in
        // the next frame, unless enemyDied is set.
        if (Rises(!mission.playerLeft, ref setSpawnEnemy))
            spawnEnemy = false;
    }

    /// <summary>
    /// Drawn a single time, so a criminal who was taken away comes back from the same indexes; only
    /// the roll for being armed is repeated at each spawn.
    /// </summary>
    void DrawLooks()
    {
        whichEnemy = Dice.Range(0, enemyTemplates.Count);
        whichEnemyMeleeWeapon = Dice.Range(0, enemyMeleeWeaponTemplates.Count);
        whichEnemyFirearm = Dice.Range(0, enemyFirearmTemplates.Count);
    }

    void Spawn(ArmedEnemies arms)
    {
        Owner.StandUpright();
        if (World.Find(ObjectNames.Player) is { } hero)
            Owner.LookAt(hero.Position);
        // Without a template spawnEnemy stays false, and the next frame tries again.
        if (ChooseTemplate(arms) is not { } template)
            return;
        enemyClone = World.Spawn(template, Owner.Position, Owner.Rotation);
        spawnEnemy = true;
    }

    /// <summary>
    /// Gives null while armed enemies are in use but applySpawners is off. isEnemyFirearm counts
    /// only together with alwaysSpawnEnemyArmed; without that, a roll of 1 gives a melee template
    /// and 0 an unarmed one.
    /// </summary>
    ObjectTemplate? ChooseTemplate(ArmedEnemies arms)
    {
        if (!arms.useArmedEnemies)
            return enemyTemplates[whichEnemy];
        spawnEnemyArmed = Dice.Range(0, 2);
        if (!arms.applySpawners)
            return null;
        if (alwaysSpawnEnemyArmed && isEnemyFirearm)
            return enemyFirearmTemplates[whichEnemyFirearm];
        return alwaysSpawnEnemyArmed || spawnEnemyArmed == 1
            ? enemyMeleeWeaponTemplates[whichEnemyMeleeWeapon]
            : enemyTemplates[whichEnemy];
    }

    void TakeEnemyAway()
    {
        if (enemyClone.Exists())
        {
            EnemyAI enemy = enemyClone.Get<EnemyAI>();
            enemy.isRagdoll = false;
            enemy.enemyRagdollClone?.Remove();
            enemyClone.Remove();
        }
        enemyClone = null;
    }
}
