/*
 * Names the states that code plays or tests on the hero's state machine. Most are single
 * constants; the swings and let-gos are lists built by Numbered, one for each side. WebMechanics
 * takes the list for the side its line is on and draws an index from the list's own count, so a
 * longer list widens the draw by itself, and the machine must then have every state named.
 */
namespace Towerline.Game;

/// <summary>The states of the hero's state machine.</summary>
public static class HeroStates
{
    public const string Movement = "Movement";
    public const string Crouching = "Crouching";
    public const string Jump = "Jump";
    public const string DoubleJump = "DoubleJump";
    public const string Falling = "Falling";
    public const string HoldToJump = "Player_Hold_To_Jump";
    /// <summary>
    /// WebMechanics tests for this state on touching down, and does not start Movement over it.
    /// </summary>
    public const string Land = "Land";
    public const string Squashed = "Squashed";
    public const string SquashedGetUp = "Squashed_GetUp";
    public const string WebZip = "Web_Zip";
    public const string PropSwingLeft = "Prop_Swing_Left";
    public const string PropSwingRight = "Prop_Swing_Right";
    public const string PropSwingLeftLetGo = "Prop_Swing_Left_Let_Go";
    public const string PropSwingRightLetGo = "Prop_Swing_Right_Let_Go";
    public const string SideRunLeft = "Side_Run_Left";
    public const string SideRunRight = "Side_Run_Right";
    public const string WallJump = "WallJump";
    public const string Climbing = "Climbing";
    public const string Swimming = "Swimming";
    public const string LedgeMovement = "LedgeMovement";
    public const string LedgeJump = "LedgeJump";
    public const string Attack = "Attack";
    public const string FightMove1 = "FightMove1";
    public const string SkyPunching = "SkyPunching";
    public const string SwordFight = "Sword_Fight";
    public const string Dodge = "Dodge";
    public const string ThrowStar = "ThrowStar";
    public const string WebDragGround = "WebDrag_Ground";
    public const string WebDragAir = "WebDrag_Air";
    public const string Sleep = "Player_Sleep";
    public const string WakeUp = "Player_Wake_Up";

    /// <summary>
    /// Runs from Web_Swing_1_Left to Web_Swing_4_Left.
    /// </summary>
    public static readonly IReadOnlyList<string> SwingsLeft = Numbered("Web_Swing", 4, "Left");
    public static readonly IReadOnlyList<string> SwingsRight = Numbered("Web_Swing", 4, "Right");
    /// <summary>
    /// Runs from Let_Go_1_Left to Let_Go_9_Left.
    /// </summary>
    public static readonly IReadOnlyList<string> LetGosLeft = Numbered("Let_Go", 9, "Left");
    public static readonly IReadOnlyList<string> LetGosRight = Numbered("Let_Go", 9, "Right");

    /// <summary>
    /// Numbers start at 1 but indexes at 0, so index 2 holds number 3.
    /// </summary>
    static string[] Numbered(string state, int count, string side) =>
        [.. Enumerable.Range(1, count).Select(number => $"{state}_{number}_{side}")];
}
