namespace Towerline.Drive;

/// <summary>What a <see cref="Fighter"/> may use.</summary>
[Flags]
public enum Moves
{
    Fists = 1,
    Sword = 2,
    Stars = 4,
    Drag = 8,
    Dodge = 16,
    All = Fists | Sword | Stars | Drag | Dodge,
}
