using static Towerline.Content.ShopWindow;

namespace Towerline.Content;

/// <summary>
/// Letters the sign boards of one block. The names are laid over the painted fronts from a texture of their own, so
/// that a few fronts make many shops, and a name comes again only when all of its trade's have been used.
/// </summary>
sealed class ShopSigns(Dice dice)
{
    const int Size = 1024, Columns = 3, RowPixels = 36, LetterPixels = 23;
    const float LetterHeight = 0.46f, Lift = 0.02f;

    static readonly Dictionary<ShopWindow, string[]> Trades = new()
    {
        [Shelves] = ["BAKERY", "BOOKS", "HARDWARE", "CAMERAS", "DELI", "CHEMIST", "TOYS", "SWEETS", "STATIONER",
            "CHEESE SHOP", "SPICES", "CANDLES", "RADIO REPAIR", "CORNER STORE", "WOOL AND YARN"],
        [Tables] = ["CORNER CAFE", "NOODLES", "PIZZA", "TEA ROOM", "ICE CREAM", "FISH BAR", "DUMPLINGS", "BISTRO",
            "PANCAKES", "SOUP KITCHEN", "GRILL", "ESPRESSO", "CURRY HOUSE", "TACOS", "JUICE BAR"],
        [Clothes] = ["TAILOR", "OUTFITTERS", "VINTAGE", "KNITWEAR", "COSTUMES", "DENIM", "RAINWEAR", "BOUTIQUE",
            "SPORTSWEAR", "SILKS"],
        [Plants] = ["FLOWERS", "GROCER", "SEEDS", "HERBALIST", "FERN AND FIG", "GARDEN SHOP", "ORCHIDS", "FARM SHOP"],
        [Pictures] = ["GALLERY", "RECORDS", "BARBER", "FRAMER", "POSTERS", "MAPS", "ANTIQUES", "TRAVEL", "PORTRAITS",
            "PRINT SHOP"],
        [Entrance] = ["LINDEN HOUSE", "EXCHANGE", "HOTEL", "ROWAN COURT", "MILL ROW", "ELM LOFTS", "CHAMBERS",
            "ALDER HOUSE", "STUDIOS", "LIBRARY", "CLINIC", "GUILD HALL", "HAZEL COURT", "POST OFFICE", "ACADEMY",
            "THE MAPLES", "SAVINGS BANK", "GUEST HOUSE"],
        [Shutter] =
            ["COLD STORE", "ROPE AND SAIL", "SHIPPING", "TIMBER", "BOAT YARD", "NET LOFT", "FREIGHT", "SALVAGE"],
    };

    static readonly string[] Names = [.. Trades.Values.SelectMany(names => names)];

    public static readonly Material Material = new()
    {
        Texture = Painter.Texture("Shop names", Size, Size, Paint, repeats: false),
        Blending = Blending.Alpha,
        Lit = false,
    };

    readonly Dictionary<ShopWindow, int> next = Trades.ToDictionary(trade => trade.Key, _ => dice.Range(0, 1000));

    /// <summary>
    /// Writes the next name of a shop's trade in the middle of its front, narrowed if it needs more room.
    /// </summary>
    public void Letter(MeshBuilder mesh, Shop shop, PlotEdge front, float height, float room)
    {
        const float UnitsPerPixel = LetterHeight / LetterPixels, Margin = 10;
        string[] names = Trades[shop.Window];
        string name = names[next[shop.Window]++ % names.Length];
        Vector2 middle = MiddleOf(name);
        Vector2 half = new Vector2(Lettering.Width(name, LetterPixels) + Margin, RowPixels) / 2;
        (float across, float up) = (MathF.Min(room, 2 * half.X * UnitsPerPixel), RowPixels * UnitsPerPixel);
        mesh.Quad(front.At((front.Length - across) / 2, Lift, height - up / 2), front.Along * across, Vector3.Up * up,
            Colour.Hex(shop.Letters), (middle - half) / Size, (middle + half) / Size);
    }

    static Vector2 MiddleOf(string name)
    {
        (int row, int column) = Math.DivRem(Array.IndexOf(Names, name), Columns);
        return new Vector2((column + 0.5f) * Size / Columns, (row + 0.5f) * RowPixels);
    }

    static void Paint(Painter painter)
    {
        foreach (string name in Names)
            foreach ((Vector2 from, Vector2 to) in Lettering.Lines(name, LetterPixels))
                painter.Line(MiddleOf(name) + from, MiddleOf(name) + to, LetterPixels * 0.19f, Colour.White);
    }
}
