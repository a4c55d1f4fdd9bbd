/*
 * Makes one template per name in the boss table; building it puts a configured EnemyAI, a body and
 * perhaps a sword on the root. The index alone ties a name to its look, so BossTable.Names and
 * Bosses.All must keep the same order.
 */
namespace Towerline.Content;

/// <summary>The bosses that boss missions spawn.</summary>
public static class BossTemplates
{
    public const int Reward = 150;

    /// <summary>In the order of the boss table.</summary>
    public static readonly ObjectTemplate[] All =
        [.. BossTable.Names.Select((name, index) => new ObjectTemplate(name, root => Build(root, index)))];

    static void Build(SceneObject root, int index)
    {
        BossLook look = Bosses.All[index];
        // Filled in before Criminal.Build, which reads swordBoss to size the attack range.
        var boss = new EnemyAI
        {
            isBoss = true,
            bossName = BossTable.Names[index],
            whichBoss = index + 1,
            swordBoss = look.Sword is not null,
            health = EnemyAI.BossHealth,
            coinsGiven = Reward,
        };
        StateGraph moves = boss.swordBoss ? CriminalMotion.SwordBoss : CriminalMotion.Boss;
        SceneObject model = Criminal.Build(root, boss, look.Look, moves);
        (Figure Figure, SceneObject? Sheathed, SceneObject? Drawn) dressed = look.AddTo(model);
        // Matches only when the look gave both forms of a sword.
        if (dressed is (_, { } sheathed, { } drawn))
            (boss.swordHandle, boss.swordMesh) = (sheathed, drawn);
        Criminal.FadeNearCamera(model, dressed.Figure.Bone(Bones.Head));
    }
}
