namespace Towerline.Content;

/// <summary>One thing that the player can do, as the on-screen controls and the pause page show it.</summary>
public sealed record KeyBinding(string Name, string Key, Texture Icon, params string[] Inputs);

public static class KeyTable
{
    public static readonly KeyBinding
        Jump = new("Jump", "Space", Icons.Jump, Buttons.Jump),
        Swing = new("Swing", "RMB", Icons.Swing, Buttons.RopeSwing),
        Strike = new("Strike", "LMB", Icons.Fist, Buttons.Fire1),
        Sword = new("Sword", "F", Icons.Sword, Buttons.Fire2),
        Drag = new("Pull", "Q", Icons.Drag, Buttons.RopeDrag),
        Throw = new("Star", "R", Icons.ThrowingStar, Buttons.ThrowStar),
        Dodge = new("Dodge", "C", Icons.Dodge, Buttons.Defend),
        Sprint = new("Sprint", "Shift", Icons.Sprint, Buttons.Sprint, Buttons.Fire3),
        Crouch = new("Crouch", "Ctrl", Icons.Crouch, Buttons.Crouch),
        Action = new("Use", "E", Icons.Door, Buttons.Action),
        Pause = new("Pause", "P", Icons.Pause, Buttons.Pause);
}
