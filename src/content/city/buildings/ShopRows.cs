/*
 * Holds a few painted shop fronts as data and gives a district its list of them. The rows are
 * built once as static fields, and Of mixes them in proportions that set the character of the
 * district. A row has a colour, a walling and four shops, with the entrance in second place. A
 * kind of window used here needs names in ShopSigns.Trades, where Letter looks them up by kind.
 */
using static Towerline.Content.ShopWindow;

namespace Towerline.Content;

/// <summary>The city's shops, and the districts that they trade in.</summary>
static class ShopRows
{
    const int Cream = 0xFFF3D6, Gold = 0xFFC84E;

    static readonly ShopRow[] Smart =
    [
        new(0xDDD5C4, Walling.Stone,
            new(Tables, 0x14837E, Cream, HasAwning: true), new(Entrance, 0x27384F, Gold),
            new(Clothes, 0x7A2C3E, Cream, HasAwning: true), new(Pictures, 0x2A2E38, 0x8FE8E0)),
        new(0x6C7480, Walling.Stone,
            new(Tables, 0xC93A32, Gold, HasAwning: true), new(Entrance, 0x1C2532, Cream),
            new(Shelves, 0x2458A0, Cream), new(Plants, 0x3F8A4A, Cream, HasAwning: true)),
        new(0xC9A97C, Walling.Stone,
            new(Shelves, 0x1F5A48, Gold, HasAwning: true), new(Entrance, 0x6A2434, Gold),
            new(Clothes, 0xE69A28, 0x2A2230), new(Tables, 0xE2708E, Cream, HasAwning: true)),
    ];

    static readonly ShopRow[] Local =
    [
        new(0x9C4C3A, Walling.Brick,
            new(Shelves, 0xE0A030, 0x4A2A18, HasAwning: true), new(Entrance, 0x24564A, Cream),
            new(Pictures, 0x4A3480, 0xFF9AD0), new(Plants, 0x3C8C46, Cream, HasAwning: true)),
        new(0xBFB29C, Walling.Stone,
            new(Tables, 0xC8402E, Cream, HasAwning: true), new(Entrance, 0x2E4C7A, Cream),
            new(Shelves, 0x35607A, Gold), new(Tables, 0x2A9C9A, Cream, HasAwning: true)),
        new(0x5E6A66, Walling.Brick,
            new(Pictures, 0x27407A, Cream, HasAwning: true), new(Entrance, 0x8A3A2C, Cream),
            new(Shelves, 0xD86A28, Cream, HasAwning: true), new(Clothes, 0xE8C85A, 0x3A2440)),
    ];

    static readonly ShopRow Docks = new(0x7E4A3C, Walling.Brick,
        new(Shutter, 0x2E6A94, Cream), new(Entrance, 0x22384A, Gold),
        new(Shutter, 0x3E6E52, Cream), new(Tables, 0x1E78B4, Cream, HasAwning: true));

    /// <summary>
    /// A repeated row takes a larger share of the list: downtown gets eight entries, six of them
    /// smart, and the brick quarter eight, six of them local. A district with no case of its own
    /// falls to the docks' list.
    /// </summary>
    public static ShopRow[] Of(District district) => district switch
    {
        District.Downtown or District.TowerSquare => [.. Smart, .. Smart, Local[1], Local[2]],
        District.Midtown => [.. Smart, .. Local],
        District.BrickQuarter => [.. Local, .. Local, Smart[0], Smart[2]],
        _ => [Docks, Docks, Local[0]],
    };
}
