namespace Towerline.Game;

public sealed partial class GameManager
{
    /// <summary>The chosen boss's index in the <see cref="BossTable"/>.</summary>
    public int whichBoss;

    public string currentBossName = "Exterminator";

    /// <summary>Request: choose a new boss.</summary>
    public bool generateBoss = true;

    /// <summary>The hero is on his way to the police contact.</summary>
    public bool findingBoss;

    public bool fightingBoss;

    /// <summary>Bosses count from 0.</summary>
    public bool HasBeatenBoss(int boss) => HasAchievement(BossTable.AchievementOf(boss));

    /// <summary>Bosses count from 0; one that is not in the table earns only the achievement for any boss.</summary>
    public void MarkBossBeaten(int boss)
    {
        Achieve(BossTable.AnyBossAchievement);
        if (boss >= 0 && boss < BossTable.Count)
            Achieve(BossTable.AchievementOf(boss));
    }

    /// <summary>One draw a frame, until it falls on a boss who is still unbeaten, if there is one.</summary>
    void DrawBoss()
    {
        if (!generateBoss)
            return;
        whichBoss = Dice.Range(0, BossTable.Count);
        if (HasBeatenBoss(whichBoss) && !HasBeatenEveryBoss())
            return;
        currentBossName = BossTable.Names[whichBoss];
        generateBoss = false;
    }

    bool HasBeatenEveryBoss()
    {
        for (int boss = 0; boss < BossTable.Count; boss++)
            if (!HasBeatenBoss(boss))
                return false;
        return true;
    }
}
