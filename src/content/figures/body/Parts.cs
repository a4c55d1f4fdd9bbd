/*
 * Names body parts as bits, so that a union such as Bottom, 9, selects several panels.
 */
namespace Towerline.Content;

[Flags]
public enum Parts
{
    Torso = 1,
    Arms = 2,
    Hands = 4,
    Legs = 8,
    Feet = 16,
    Head = 32,
    Hood = 64,
    Top = Torso | Arms,
    HoodedTop = Top | Hood,
    Bottom = Torso | Legs,
    Clothed = HoodedTop | Legs,
    All = Clothed | Hands | Feet | Head,
}
