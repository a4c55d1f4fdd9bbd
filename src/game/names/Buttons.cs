namespace Towerline.Game;

/// <summary>The game's buttons on the input facade; the axes are in <see cref="InputNames"/>.</summary>
public static class Buttons
{
    public const string Jump = "Jump";
    public const string RopeSwing = "Rope Swing";
    public const string RopeDrag = "Rope Drag";
    public const string Fire1 = "Fire1";
    public const string Fire2 = "Fire2";
    public const string Fire3 = "Fire3";
    public const string Defend = "Defend";
    public const string Sprint = "Sprint";
    public const string ThrowStar = "Throw Star";
    public const string Action = "Action";
    public const string Pause = "Pause";

    /// <summary>The crouch keys go by their key codes.</summary>
    public const string Crouch = "306";

    public const string OtherCrouch = "358";
}
