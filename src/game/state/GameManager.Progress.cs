namespace Towerline.Game;

// What the player has earned. Whoever changes a saved value does it through a method here, which saves it at once.
public sealed partial class GameManager
{
    public const int SuitCount = 22, AchievementCount = 21;
    public const float FullRespect = 100;

    /// <summary>Coins and statistics stop here, short of overflowing themselves or their labels.</summary>
    public const int LargestCount = 9_999_999;

    public int coins;
    public float respect;
    public int missionsCompleted, enemyKnockouts, playerDeaths;

    /// <summary>The worn suit, from 0.</summary>
    public int currentSuit;

    /// <summary>Shown in place of <see cref="currentSuit"/> when it is not 0.</summary>
    public int temporarySuit;

    readonly bool[] suitsOwned = new bool[SuitCount], achievements = new bool[AchievementCount];

    /// <summary>Suits count from 0.</summary>
    public bool OwnsSuit(int suit) => suit is >= 0 and < SuitCount && suitsOwned[suit];

    /// <summary>Achievements count from 1.</summary>
    public bool HasAchievement(int number) => number is >= 1 and <= AchievementCount && achievements[number - 1];

    public void AddCoins(int amount) => Add(ref coins, SavedKeyNames.Coins, amount);

    public void CountMission() => Add(ref missionsCompleted, SavedKeyNames.MissionsCompleted, 1);

    public void CountKnockout() => Add(ref enemyKnockouts, SavedKeyNames.EnemyKnockouts, 1);

    public void CountDeath() => Add(ref playerDeaths, SavedKeyNames.PlayerDeaths, 1);

    /// <summary>Full respect is saved as none: a boss hunt does not outlast the run that opened it.</summary>
    public void SetRespect(float value)
    {
        respect = value;
        SavedKeys.SetFloat(SavedKeyNames.Respect, value < FullRespect ? value : 0);
    }

    public void WearSuit(int suit) => SavedKeys.SetInt(SavedKeyNames.CurrentSuit, currentSuit = suit);

    /// <summary>The shop has made sure that the coins suffice.</summary>
    public void BuySuit(int suit, int price)
    {
        suitsOwned[suit] = true;
        SavedKeys.SetInt(SavedKeyNames.SuitOwned(suit + 1), 1);
        AddCoins(-price);
    }

    void Achieve(int number)
    {
        achievements[number - 1] = true;
        SavedKeys.SetInt(SavedKeyNames.HasAchievement(number), 1);
    }

    void Add(ref int count, string key, int amount) =>
        SavedKeys.SetInt(key, count = (int)Math.Clamp((long)count + amount, 0, LargestCount));

    // A save may have been edited by hand, so no value is taken on trust.
    void LoadProgress()
    {
        coins = LoadCount(SavedKeyNames.Coins);
        missionsCompleted = LoadCount(SavedKeyNames.MissionsCompleted);
        enemyKnockouts = LoadCount(SavedKeyNames.EnemyKnockouts);
        playerDeaths = LoadCount(SavedKeyNames.PlayerDeaths);
        respect = MathF.Max(0, SavedKeys.GetFloat(SavedKeyNames.Respect));
        int worn = SavedKeys.GetInt(SavedKeyNames.CurrentSuit);
        currentSuit = worn is >= 0 and < SuitCount ? worn : 0;
        for (int suit = 0; suit < SuitCount; suit++)
            suitsOwned[suit] = SavedKeys.GetInt(SavedKeyNames.SuitOwned(suit + 1), whenAbsent: suit == 0 ? 1 : 0) == 1;
        for (int number = 1; number <= AchievementCount; number++)
            achievements[number - 1] = SavedKeys.GetInt(SavedKeyNames.HasAchievement(number)) == 1;
    }

    int LoadCount(string key) => Math.Clamp(SavedKeys.GetInt(key), 0, LargestCount);

    void CapRespect() => respect = MathF.Min(respect, FullRespect);
}
