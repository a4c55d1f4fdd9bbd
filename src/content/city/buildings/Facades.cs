/*
 * Builds the city's facades once, as static fields, and hands out a list of them for a district.
 * The groups Glass, Masonry and Houses exist so that Of can mix them, by spreading whole groups
 * and picking single members by index. Their order therefore matters: moving an entry changes
 * which districts use it.
 */
using static Towerline.Content.Ornament;
using static Towerline.Content.Walling;

namespace Towerline.Content;

/// <summary>Every facade in the city, and the districts that build with each.</summary>
static class Facades
{
    // Name, walling; the colours of wall, trim, glass and frame; a window's size and panes; ornament.
    public static readonly Facade Tower =
        new("Tower", Smooth, 0x1C6F78, 0xF6F0E0, 0x35A9B4, 0x17505A, new(2.7f, 2.4f), 2, Piers | Spandrels);

    /// <summary>
    /// Must stand above Houses, which holds it too: static fields are set in the order of the text,
    /// and Houses would otherwise take in a null.
    /// </summary>
    public static readonly Facade Plaster =
        new("Plaster", Smooth, 0xF4EEE2, 0xFFFFFF, 0x3C5A76, 0xFFFFFF, new(1.3f, 2.0f), 2,
            Sills | Shutters | Curtains | Balconies)
        {
            Washes = [0xFFB8A0, 0xB4E2CE, 0xFFE29A, 0xB2D2F2, 0xFFFFFF, 0xDCC8F0, 0xD8E8A8, 0x9CD8DC],
        };

    /// <summary>
    /// Smooth and without Sills, so each of these has six bays to its tile. Navy piers must stay
    /// last, as Midtown takes only the first four.
    /// </summary>
    static readonly Facade[] Glass =
    [
        new("Blue glass", Smooth, 0x3E6C9E, 0xD5E1EC, 0x5A9EDB, 0x2B4C73, new(3.4f, 2.5f), 2, Spandrels),
        new("Green glass", Smooth, 0x2F7F7E, 0xE3EEE8, 0x58BDB8, 0xCFE4E0, new(3.4f, 2.6f), 3, Spandrels),
        new("Bronze glass", Smooth, 0x5B4636, 0xD9AE72, 0x8D8577, 0x3E3128, new(3.1f, 2.3f), 2, Piers | Spandrels),
        new("Ribbons", Smooth, 0xF1EDE4, 0xFFFFFF, 0x3F7FB4, 0x28445F, new(3.4f, 1.9f), 3, None),
        new("Navy piers", Smooth, 0x27385A, 0xEDEFF2, 0x4672AE, 0x1D2A44, new(2.9f, 2.3f), 2, Piers | Spandrels),
    ];

    static readonly Facade[] Masonry =
    [
        new("Sandstone", Stone, 0xDDB982, 0xF3DCAE, 0x44688A, 0x54432F, new(2.1f, 2.0f), 2, Piers),
        new("Limestone", Stone, 0xE9E0CC, 0xFAF5E8, 0x3F6384, 0x39414C, new(1.7f, 2.1f), 2,
            Sills | FloorBands | Balconies),
        new("Terracotta", Stone, 0xD4805C, 0xF2CBA2, 0x3B6678, 0x4A2F28, new(2.2f, 2.1f), 3, Piers | Spandrels),
        new("Slate", Stone, 0x8495A8, 0xE6E8E8, 0x365676, 0xE6E8E8, new(2.3f, 2.0f), 3, Sills | FloorBands),
    ];

    static readonly Facade[] Houses =
    [
        new("Red brick", Brick, 0xB8543E, 0xF0E2C8, 0x3C5A76, 0xF4F1E8, new(1.5f, 2.0f), 2,
            Sills | Curtains | FireEscape),
        new("Brown brick", Brick, 0x8C5A44, 0xDCC6A2, 0x41607A, 0xEFE6D2, new(1.6f, 1.9f),
            2, Sills | Arches | Curtains),
        new("Yellow brick", Brick, 0xDBA65C, 0xFFF0D2, 0x3C5A76, 0x2F5A50, new(1.8f, 1.9f), 3,
            Sills | Curtains | FloorBands),
        Plaster,
    ];

    static readonly Facade Warehouse =
        new("Warehouse", Brick, 0x9E4E3C, 0xB9705A, 0x5B7F8C, 0x2A3238, new(2.3f, 2.0f), 4, Sills | Piers);

    /// <summary>
    /// A facade listed twice is twice as likely under an even pick. Downtown's 15 entries hold each
    /// glass facade twice, 10 in all, against four of masonry and one red brick; in BrickQuarter
    /// Plaster, Houses[3], fills 3 of 11 places.
    /// </summary>
    public static Facade[] Of(District district) => district switch
    {
        District.TowerSquare => [Tower],
        District.Downtown => [.. Glass, .. Glass, .. Masonry, Houses[0]],
        District.Midtown => [.. Masonry, .. Masonry, .. Houses, .. Glass[..4]],
        District.BrickQuarter => [.. Houses, .. Houses, Houses[3], Masonry[1], Masonry[2]],
        _ => [Warehouse, Warehouse, .. Houses, Masonry[3]],
    };
}
