/*
 * Paints from back to front: the room, then a row of pieces, then shade and reflections over them
 * all. Paint picks one painter by the shop's kind of window and calls it several times, with the
 * origin moved to the foot of each piece, so a piece is drawn around x = 0. The dice come from the
 * caller and are shared by all the pieces, so an extra roll in one changes those that follow.
 */
namespace Towerline.Content;

/// <summary>Paints one shop window: a room in perspective, what is on show in it, and the glass before it.</summary>
static class ShopDisplay
{
    /// <summary>
    /// Public because ShopRow fits the sill to it and spaces its windows by 3.1, which leaves 0.15
    /// between two of them.
    /// </summary>
    public const float Width = 2.95f;

    const float Height = 2.3f, Floor = 0.42f, SideWall = 0.3f;

    static readonly Colour Lamplit = Colour.Hex(0xF2D29A), Wood = Colour.Hex(0x7A4E30), Dark = Colour.Hex(0x2C2A30);
    static readonly Colour Shadow = Colour.Black.WithAlpha(0.2f);
    static readonly int[] Goods = [0xE8564A, 0xFFC145, 0x3FB6A8, 0xF4F1E8, 0x5A8FD8, 0x8FC45A, 0xE88AB0];

    public static void Paint(Sheet window, Shop shop, Dice dice)
    {
        Sheet inside = window.Glassy.Shining(0.45f);
        PaintRoom(inside, Lamplit.LerpTo(Colour.Hex(shop.Paint), 0.16f));
        // Pictures falls to the last case, as would Entrance and Shutter, but ShopRow paints those
        // two without coming here.
        Action<Sheet, Dice> paintPiece = shop.Window switch
        {
            ShopWindow.Shelves => PaintShelves,
            ShopWindow.Tables => PaintTable,
            ShopWindow.Clothes => PaintDummy,
            ShopWindow.Plants => PaintPlant,
            _ => PaintPicture,
        };
        // Three pieces, at 0.55, 1.47 and 2.39. A piece that reaches further than 0.46 to either
        // side would run into its neighbour.
        for (float x = 0.55f; x < Width - 0.3f; x += 0.92f)
            paintPiece(inside.From(x, 0), dice);

        window.Gradient(0, Height - 0.4f, Width, 0.4f, Shadow.WithAlpha(0), Shadow.WithAlpha(0.45f));
        window.Rect(0, 0, 0.06f, Height, Shadow);
        window.Line(0.5f, 0.3f, 1.5f, 2.05f, 0.4f, Colour.White.WithAlpha(0.08f));
        window.Line(1.1f, 0.2f, 2.2f, 2.15f, 0.12f, Colour.White.WithAlpha(0.08f));
    }

    static Colour Any(Dice dice) => Colour.Hex(dice.Pick(Goods));

    static void PaintRoom(Sheet sheet, Colour walls)
    {
        // The whole window is first filled with the shade of the side walls. The lighter back wall
        // then covers all but 0.3 at either side, and that difference gives the room its depth.
        sheet.Gradient(0, 0, Width, Height, walls.Shaded(0.55f), walls.Shaded(0.75f));
        sheet.Gradient(SideWall, Floor, Width - 2 * SideWall, 1.6f, walls.Shaded(0.78f), walls);
        sheet.Rect(SideWall, Floor, Width - 2 * SideWall, 0.4f, Wood.LerpTo(walls, 0.35f));
        const int Boards = 7;
        for (int board = 0; board < Boards; board++)
        {
            // Each board is narrower than the one before it, so their ends step inwards towards
            // the corners of the back wall: the first has no inset, the seventh 0.26.
            float inset = SideWall * board / Boards;
            // The extra 0.01 makes boards overlap, so no gap shows between them. Odd boards are
            // darker by 0.08, and all darken towards the back: 1.1, 0.98, 1.02, 0.9.
            sheet.Rect(inset, Floor * board / Boards, Width - 2 * inset, Floor / Boards + 0.01f,
                Wood.Shaded(1.1f - 0.04f * board - board % 2 * 0.08f));
        }
    }

    static void PaintShelves(Sheet sheet, Dice dice)
    {
        sheet.Rect(-0.42f, 0.1f, 0.84f, 1.75f, Wood.Shaded(1.15f));
        // Four shelves of five goods. An opening is 0.36 high out of a step of 0.42, which leaves
        // 0.06 of wood between shelves; goods reach 0.31 at most and so fit.
        for (float y = 0.17f; y < 1.7f; y += 0.42f)
        {
            sheet.Gradient(-0.37f, y, 0.74f, 0.36f, Wood.Shaded(0.8f), Wood.Shaded(0.45f));
            for (float x = -0.35f; x < 0.25f; x += 0.145f)
            {
                float tall = dice.Range(0.17f, 0.31f);
                sheet.Rect(x, y, 0.12f, tall, Any(dice), cornerRadius: 0.02f);
                sheet.Rect(x, y + tall * 0.35f, 0.12f, tall * 0.25f, Palette.OffWhite.WithAlpha(0.6f));
            }
        }
    }

    static void PaintTable(Sheet sheet, Dice dice)
    {
        sheet.Circle(0, 1.55f, 0.3f, Colour.Hex(0xFFF0C0, 0.25f));
        sheet.Line(0, 2.25f, 0, 1.75f, 0.025f, Dark);
        sheet.Shining().Circle(0, 1.6f, 0.08f, Colour.Hex(0xFFF8E0));
        // Covers the upper part of the bulb, so the light seems to hang out of its shade.
        sheet.Rect(-0.16f, 1.62f, 0.32f, 0.14f, Dark, cornerRadius: 0.07f);
        sheet.Rect(-0.17f, 1.02f, 0.34f, 0.34f, Wood);
        sheet.Rect(-0.14f, 1.05f, 0.28f, 0.28f, Any(dice).LerpTo(Lamplit, 0.4f));
        // Multiplying by side mirrors the chair. A Rect starts at its left edge, so it needs its
        // own shift of half its width to be mirrored as well.
        foreach (float side in new[] { -1f, 1 })
        {
            sheet.Line(side * 0.39f, 0.08f, side * 0.41f, 0.72f, 0.045f, Dark);
            sheet.Line(side * 0.39f, 0.33f, side * 0.2f, 0.33f, 0.05f, Dark);
            sheet.Line(side * 0.21f, 0.33f, side * 0.2f, 0.08f, 0.03f, Dark);
            sheet.Rect(side * 0.15f - 0.04f, 0.6f, 0.08f, dice.Range(0.08f, 0.2f), Any(dice), cornerRadius: 0.02f);
        }
        sheet.Rect(-0.025f, 0.06f, 0.05f, 0.5f, Dark);
        // Painted after the things on the table, whose feet at 0.6 lie just under its top edge at
        // 0.61, so they seem to stand on it.
        sheet.Rect(-0.29f, 0.47f, 0.58f, 0.14f, Palette.OffWhite, cornerRadius: 0.03f);
    }

    static void PaintDummy(Sheet sheet, Dice dice)
    {
        (Colour top, Colour legs) = (Any(dice), Any(dice).Shaded(0.55f));
        sheet.Rect(-0.3f, 0.02f, 0.6f, 0.1f, Palette.OffWhite, cornerRadius: 0.03f);
        sheet.Line(0, 1.3f, 0, 1.5f, 0.07f, Palette.OffWhite.Shaded(0.85f));
        sheet.Rect(-0.085f, 1.45f, 0.17f, 0.23f, Palette.OffWhite, cornerRadius: 0.085f);
        foreach (float side in new[] { -1f, 1 })
        {
            sheet.Line(side * 0.08f, 0.82f, side * dice.Range(0.08f, 0.15f), 0.18f, 0.13f, legs);
            sheet.Line(side * 0.18f, 1.31f, side * dice.Range(0.23f, 0.32f), 0.9f, 0.09f, top.Shaded(0.82f));
        }
        // Chooses between a long garment and a short one. Its height is 1.38 less the hem, so the
        // shoulders stay put: 0.88 or 0.58 high. Both hems lie below 0.82, where the legs begin,
        // and so hide their tops.
        float hem = dice.Pick([0.5f, 0.8f]);
        sheet.Rect(-0.17f, hem, 0.34f, 1.38f - hem, top, cornerRadius: 0.06f);
        sheet.Rect(-0.17f, 0.9f, 0.34f, 0.05f, legs);
    }

    static void PaintPlant(Sheet sheet, Dice dice)
    {
        float tall = dice.Range(0.9f, 1.6f);
        Colour bloom = Any(dice);
        for (int stem = 0; stem < 14; stem++)
        {
            (float x, float y) = (dice.Range(-0.36f, 0.36f), dice.Range(0.6f, tall));
            // Stems brighten from 0.6 to 1.12 as they are painted, so those in front are lighter.
            // Only the last six carry flowers, which keeps most blooms from being covered.
            Colour green = Colour.Hex(0x4E9A48).Shaded(0.6f + stem * 0.04f);
            sheet.Line(0, 0.35f, x, y, 0.025f, green);
            sheet.Line(x * 0.7f, y - 0.14f, x, y, 0.11f, green);
            if (stem > 7)
                sheet.Circle(x, y + 0.04f, 0.07f, bloom);
        }
        // The pot and its rim come last, to hide the point at 0.35 where all the stems meet.
        sheet.Rect(-0.16f, 0.05f, 0.32f, 0.3f, Colour.Hex(0xB85634), cornerRadius: 0.05f);
        sheet.Rect(-0.2f, 0.3f, 0.4f, 0.09f, Colour.Hex(0xD8744A), cornerRadius: 0.02f);
    }

    static void PaintPicture(Sheet sheet, Dice dice)
    {
        float foot = dice.Range(0.5f, 0.9f);
        foreach (float side in new[] { -1f, 1 })
            sheet.Line(side * 0.26f, 0.08f, side * 0.04f, foot + 1, 0.04f, Wood.Shaded(1.5f));
        sheet.Rect(-0.36f, foot, 0.72f, 0.85f, Dark);
        sheet.Gradient(-0.31f, foot + 0.05f, 0.62f, 0.75f, Palette.OffWhite, Any(dice));
        sheet.Circle(dice.Range(-0.14f, 0.14f), foot + 0.55f, 0.13f, Any(dice));
        // Five blocks of 0.124 fill the picture's 0.62 exactly. The limit is 0.3 and not 0.31, so
        // that rounding can't let in a sixth.
        for (float x = -0.31f; x < 0.3f; x += 0.124f)
            sheet.Rect(x, foot + 0.05f, 0.124f, dice.Range(0.12f, 0.45f), Any(dice).Shaded(0.55f));
    }
}
