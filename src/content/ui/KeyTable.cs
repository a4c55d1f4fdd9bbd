namespace Towerline.Content;

/// <summary>One thing that the player can do, as the on-screen controls and the pause page show it.</summary>
public sealed record KeyBinding(string Name, string Key, Texture Icon, params string[] Inputs)
{
    /// <summary>For where there is more room than under a button.</summary>
    public string Description { get; init; } = Name;
}

public static class KeyTable
{
    public static readonly KeyBinding
        Jump = new("Jump", "Space", Icons.Jump, Buttons.Jump) { Description = "Jump (hold: higher)" },
        Swing = new("Swing", "RMB", Icons.Swing, Buttons.RopeSwing) { Description = "Swing (tap to zip)" },
        Strike = new("Strike", "LMB", Icons.Fist, Buttons.Fire1) { Description = "Punch and kick" },
        Sword = new("Sword", "F", Icons.Sword, Buttons.Fire2),
        Drag = new("Pull", "Q", Icons.Drag, Buttons.RopeDrag) { Description = "Pull an enemy" },
        Throw = new("Star", "R", Icons.ThrowingStar, Buttons.ThrowStar) { Description = "Throw a star" },
        Dodge = new("Dodge", "C", Icons.Dodge, Buttons.Defend),
        Sprint = new("Sprint", "Shift", Icons.Sprint, Buttons.Sprint, Buttons.Fire3),
        Crouch = new("Crouch", "Ctrl", Icons.Crouch, Buttons.Crouch),
        Action = new("Use", "E", Icons.Door, Buttons.Action) { Description = "Door or bed" },
        Pause = new("Pause", "P", Icons.Pause, Buttons.Pause);
}
