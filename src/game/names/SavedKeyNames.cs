/*
 * Gives every reader and writer of the saved-key store the same spelling of each key. Single
 * values have constants; suits and achievements have one key for each number, so SuitOwned(3)
 * gives "suit3_Owned". Neither method checks its number, so the caller must keep to the range in
 * use.
 */
namespace Towerline.Game;

/// <summary>The keys of the saved-key store. Players' saves hold these, so they never change.</summary>
public static class SavedKeyNames
{
    public const string Coins = "coins";
    public const string Respect = "respect";
    public const string CurrentSuit = "currentSuit";
    public const string MissionsCompleted = "missionsCompleted";
    public const string EnemyKnockouts = "enemyKnockouts";
    public const string PlayerDeaths = "playerDeaths";

    public const string GraphicsQuality = "graphicsQuality";
    public const string GameTutorial = "gameTutorial";
    public const string MusicVolume = "musicVolume";
    public const string SensX = "sensX";
    public const string SensY = "sensY";

    public const string IntroAdsPlayed = "introAdsPlayed";
    public const string SeenPolicyMessage = "seenPolicyMessage";

    /// <summary>
    /// These four start with a capital, unlike the keys above; the capitals and underscores are
    /// part of the key.
    /// </summary>
    public const string Hours = "Hours";
    public const string Minutes = "Minutes";
    public const string WasNightTime = "Was_Night_Time";
    public const string WasSunset = "Was_Sunset";

    /// <summary>Numbered from 1.</summary>
    public static string SuitOwned(int number) => $"suit{number}_Owned";

    /// <summary>Numbered from 1.</summary>
    public static string HasAchievement(int number) => $"hasAchievement{number}";
}
