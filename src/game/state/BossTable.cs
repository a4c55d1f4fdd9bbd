namespace Towerline.Game;

/// <summary>The bosses, by their index from 0.</summary>
public static class BossTable
{
    /// <summary>The achievement for beating any boss; each boss's own follow it in order.</summary>
    public const int AnyBossAchievement = 2;

    public static readonly IReadOnlyList<string> Names =
    [
        "Bad Slime", "Trickster", "Destroy Bot", "Reptilian", "Exterminator", "Big Man Vorb", "Green Concrete",
        "Future Robot", "Crooked Ghoul", "Blue Demon", "Rotten Thug", "Dragon Ninja", "Termite", "Dark Ninja",
        "Evil Assassin", "Alligator", "Space Brute", "Mad Bandit", "Mutant",
    ];

    public static int Count => Names.Count;

    /// <summary>The number of the achievement that marks a boss beaten.</summary>
    public static int AchievementOf(int boss) => AnyBossAchievement + 1 + boss;
}
