/*
 * Names the states to play on criminals and their health bars, with the attacks and hits also
 * gathered into lists to choose from.
 */
namespace Towerline.Game;

/// <summary>The states of a criminal's state machine, and of his health bar's.</summary>
public static class CriminalStates
{
    public const string Falling = "Falling";
    public const string Attack1 = "Attack1", Attack2 = "Attack2", Attack3 = "Attack3", Attack4 = "Attack4";
    public const string PistolShoot = "Pistol_Shoot";
    public const string GetUp = "EnemyGetUp";
    public const string HealthBarHit = "EnemyHealthBar_Hit";

    public static readonly IReadOnlyList<string> Attacks = [Attack1, Attack2, Attack3, Attack4];
    /// <summary>
    /// Gives EnemyHit1 to EnemyHit6; the 6 is a count, and index 0 holds number 1.
    /// </summary>
    public static readonly IReadOnlyList<string> Hits =
        [.. Enumerable.Range(1, 6).Select(number => $"EnemyHit{number}")];
}
