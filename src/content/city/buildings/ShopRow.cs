/*
 * Paints four shop fronts into one picture, and puts that picture on ground storeys. The
 * constructor makes the material through Paint, which sends each shop to the painter for its kind
 * of window. AddTo later lays the picture along a wall and adds what must be real geometry or
 * sharp text: awnings, and letters by way of ShopSigns. Both sides use the same measures for signs
 * and awnings, so that the shapes fall on the places painted for them.
 */
namespace Towerline.Content;

enum ShopWindow
{
    Shelves,
    Tables,
    Clothes,
    Plants,
    Pictures,
    Entrance,
    Shutter,
}

/// <summary>
/// Paint and Letters are colours written as 0xRRGGBB. Paint also seeds the dice of its front, so a
/// new colour can change the goods and the side of the door too.
/// </summary>
sealed record Shop(ShopWindow Window, int Paint, int Letters, bool HasAwning = false);

/// <summary>
/// Four shop fronts side by side on a texture that repeats along a street. The second is always an entrance.
/// </summary>
sealed class ShopRow
{
    public const int Count = 4;

    /// <summary>
    /// A front is twice as wide as high, so four make a strip of 8 to 1, the proportion of the 2048
    /// by 256 texture.
    /// </summary>
    const float Height = CityBuilding.ShopHeight, Width = 2 * Height, SignFoot = 3.3f, SignHeight = 0.92f;
    const float AwningMargin = 0.6f, AwningTop = 3.25f, AwningFold = 2.85f, AwningHem = 2.65f, AwningReach = 0.6f;

    static readonly Colour Room = Colour.Hex(0xD2A468), Dark = Colour.Hex(0x2C2A30), Brass = Colour.Hex(0xE0B860);
    static readonly Colour Shadow = Colour.Black.WithAlpha(0.3f), Sheen = Colour.White.WithAlpha(0.16f);

    readonly Colour wall;
    readonly Walling walling;
    readonly Shop[] shops;

    /// <summary>
    /// Needs at least Count shops, in street order: Paint and AddTo index the first four directly,
    /// and any further ones would not be shown.
    /// </summary>
    public ShopRow(int wall, Walling walling, params Shop[] shops)
    {
        (this.wall, this.walling, this.shops) = (Colour.Hex(wall), walling, shops);
        Material = Sheet.Material($"Shops {wall:X6}", 2048, 256, Height, Paint) with { Gloss = 0.4f };
    }

    public Material Material { get; }

    /// <summary>Fills the ground storey of a wall with so many of the shops, beginning with one.</summary>
    public void AddTo(MeshBuilder mesh, MeshBuilder names, ShopSigns signs, PlotEdge wall, int first, int count)
    {
        // Kept half a pixel inside the picture, whose top would otherwise bleed into its foot.
        mesh.Wall(wall, 0, Height, Colour.White, Colour.White,
            new Vector2((float)first / Count, 0.004f), new Vector2((float)(first + count) / Count, 0.996f));
        // The shops wrap round as the picture does: with first 2 and count 3 the picture runs from
        // 0.5 to 1.25, and the signs are those of shops 2, 3 and 0. A negative first would give a
        // negative index.
        for (int i = 0; i < count; i++)
        {
            float width = wall.Length / count;
            Shop shop = shops[(first + i) % Count];
            PlotEdge front = wall with { Start = wall.At(i * width), Length = width };
            // The fronts are stretched to fill the wall, so the room for letters is scaled alike.
            // The 0.6 leaves a margin of 0.3 at either end of the board.
            signs.Letter(names, shop, front, SignFoot + SignHeight / 2, (SignWidth(shop) - 0.6f) * width / Width);
            if (shop.HasAwning)
                AddAwning(mesh, front, first + i);
        }
    }

    /// <summary>It takes its stripes from the patch of the picture that it covers.</summary>
    static void AddAwning(MeshBuilder mesh, PlotEdge front, int shop)
    {
        const float Left = AwningMargin / Width, Right = 1 - Left;
        // The shop may be 4 or more here: the picture repeats, so it needs no wrapping.
        Vector2 Uv(float across, float height) => new((shop + across) / Count, height / Height);
        Vector3 At(float across, float reach, float height) => front.At(across * front.Length, reach, height);

        // Four points of the left end, seen from the side: hem and fold hang 0.6 out from the
        // wall, while top and under lie on it. Adding along to any of them gives its match at the
        // right end.
        Vector3 hem = At(Left, AwningReach, AwningHem), fold = At(Left, AwningReach, AwningFold);
        Vector3 top = At(Left, 0, AwningTop);
        Vector3 along = front.Along * front.Length * (Right - Left), under = At(Left, 0, AwningHem);
        // The two end faces at the foot of this chain are given no place in the picture, so this
        // sets a plain one, inside the first stripe. It stays set on the mesh afterwards.
        mesh.PlainUv = Uv(Left + 0.03f, AwningFold);
        // The slope, the hanging front and the underside. The patches stop 0.05 and 0.03 short of
        // the painted edges, so that no colour from beyond the stripes bleeds in. The end faces
        // list their points in opposite orders, as they look in opposite directions.
        mesh.Quad(fold, along, top - fold, Colour.White, Uv(Left, AwningFold), Uv(Right, AwningTop - 0.05f))
            .Quad(hem, along, fold - hem, Colour.White, Uv(Left, AwningHem + 0.03f), Uv(Right, AwningFold))
            .Quad(under, along, hem - under, Colour.White, Uv(Left, AwningFold), Uv(Right, AwningFold))
            .Face(Colour.White, under, top, fold, hem)
            .Face(Colour.White, hem + along, fold + along, top + along, under + along);
    }

    void Paint(Sheet sheet)
    {
        if (walling == Walling.Brick)
            sheet.Masonry(Count * Width, Height, 80, 26, wall, joints: 1.15f);
        else
            sheet.Masonry(Count * Width, Height, 32, 8, wall, joints: 0.82f);
        sheet.Gradient(0, 0, Count * Width, 0.6f, wall.Shaded(0.55f), wall.Shaded(0.72f));
        for (int i = 0; i < Count; i++)
        {
            Sheet front = sheet.From(i * Width, 0);
            // Adding the position lets two shops of the same colour differ within a row.
            var dice = new Dice(shops[i].Paint + i);
            if (shops[i].Window == ShopWindow.Entrance)
                PaintEntrance(front, shops[i]);
            else if (shops[i].Window == ShopWindow.Shutter)
                PaintLoadingDoor(front, shops[i]);
            else
                PaintShop(front, shops[i], dice);
        }
        sheet.Gradient(0, Height - 0.35f, Count * Width, 0.35f, Colour.Clear, Colour.Black.WithAlpha(0.3f));
    }

    static void PaintShop(Sheet sheet, Shop shop, Dice dice)
    {
        Colour paint = Colour.Hex(shop.Paint);
        sheet.Rect(0.47f, 0.1f, Width - 0.94f, 3.3f, Shadow);
        sheet.Rect(0.55f, 0.1f, Width - 1.1f, 3.3f, paint.Shaded(0.85f));
        PaintSign(sheet, shop);
        // The door takes 0.85 to 2.05 from one end, and the two windows start at 2.3 or, with the
        // door on the right, at 0.85.
        bool doorOnLeft = dice.Chance(0.5f);
        PaintDoor(sheet.From(doorOnLeft ? 0.85f : Width - 2.05f, 0), paint);
        for (int i = 0; i < 2; i++)
        {
            Sheet window = sheet.From((doorOnLeft ? 2.3f : 0.85f) + i * 3.1f, 0.8f);
            PaintPanel(window, 0.05f, -0.52f, 1.36f, 0.36f, paint.Shaded(0.72f));
            PaintPanel(window, 1.54f, -0.52f, 1.36f, 0.36f, paint.Shaded(0.72f));
            ShopDisplay.Paint(window, shop, dice);
            window.Rect(-0.06f, -0.07f, ShopDisplay.Width + 0.12f, 0.07f, paint.LerpTo(Colour.White, 0.3f));
        }

        const int Stripes = 15;
        const float Stripe = (Width - 2 * AwningMargin) / Stripes;
        // Comes last in the front, because the stripes must cover the tops of the door and
        // windows: a window reaches 3.1, and the awning hangs down to 2.65. An odd number of
        // stripes gives both ends the shop's own colour.
        for (int i = 0; i < Stripes && shop.HasAwning; i++)
            sheet.Shining(0.22f).Rect(AwningMargin + i * Stripe, AwningHem, Stripe, AwningTop - AwningHem,
                i % 2 == 0 ? paint : Palette.OffWhite);
    }

    /// <summary>
    /// Used both for painting the board and for fitting the letters, which keeps the text inside
    /// its board. For a Shutter it equals the width of the opening below.
    /// </summary>
    static float SignWidth(Shop shop) => shop.Window switch
    {
        ShopWindow.Entrance => 4.8f,
        ShopWindow.Shutter => Width - 2.8f,
        _ => Width - 0.9f,
    };

    static void PaintSign(Sheet sheet, Shop shop)
    {
        (float width, Colour paint) = (SignWidth(shop), Colour.Hex(shop.Paint));
        Sheet board = sheet.From((Width - width) / 2, SignFoot), lit = board.Shining(0.25f);
        board.Gradient(0, -0.2f, width, 0.2f, Shadow.WithAlpha(0), Shadow.WithAlpha(0.5f));
        // Three rectangles, each inside the last: the board, a rim mixed with the colour of the
        // letters, and the field, which leaves 0.03 of the rim in sight. The letters themselves
        // are not painted here; AddTo has them made.
        lit.Rect(0, 0, width, SignHeight, paint, cornerRadius: 0.06f);
        lit.Rect(0.08f, 0.08f, width - 0.16f, SignHeight - 0.16f, paint.LerpTo(Colour.Hex(shop.Letters), 0.55f));
        lit.Gradient(0.11f, 0.11f, width - 0.22f, SignHeight - 0.22f, paint.Shaded(0.9f), paint.Shaded(1.05f));
    }

    /// <summary>Sunk into the woodwork: shaded under its top edge, and lit along its foot.</summary>
    static void PaintPanel(Sheet sheet, float x, float y, float across, float up, Colour colour)
    {
        sheet.Rect(x, y, across, up, colour);
        sheet.Rect(x, y + up - 0.04f, across, 0.04f, Shadow);
        sheet.Rect(x, y, 0.03f, up, Shadow);
        sheet.Rect(x, y - 0.025f, across, 0.025f, Sheen);
    }

    static void PaintDoor(Sheet sheet, Colour paint)
    {
        PaintPanel(sheet, 0, 0.15f, 1.2f, 2.95f, paint.Shaded(0.62f));
        PaintPanel(sheet, 0.17f, 0.42f, 0.86f, 0.45f, paint.Shaded(0.52f));
        sheet.Rect(0.05f, 0.17f, 1.1f, 0.14f, Brass.Shaded(0.8f));
        sheet.Glassy.Shining(0.5f).Gradient(0.17f, 1.02f, 0.86f, 1.25f, Room.Shaded(0.55f), Room);
        sheet.Glassy.Shining(0.55f).Gradient(0.1f, 2.5f, 1, 0.5f, Room, Room.Shaded(0.75f));
        sheet.Rect(0.17f, 2.2f, 0.86f, 0.07f, Shadow);
        // The bars follow the glass so as to divide it; this one is 2 high and crosses both the
        // main pane and the one above the door.
        sheet.Rect(0.58f, 1.02f, 0.04f, 2, paint.Shaded(0.62f));
        sheet.Rect(0.17f, 1.65f, 0.86f, 0.04f, paint.Shaded(0.62f));
        sheet.Rect(1.07f, 0.98f, 0.06f, 0.34f, Brass, cornerRadius: 0.03f);
    }

    void PaintEntrance(Sheet sheet, Shop shop)
    {
        const float Middle = Width / 2;
        Colour paint = Colour.Hex(shop.Paint), surround = wall.LerpTo(Palette.OffWhite, 0.6f);
        sheet.Rect(Middle - 1.6f, 0, 3.2f, 3.3f, surround);
        // Two doors 1.2 wide, set 0.02 to either side of the middle, leave a gap of 0.04 between
        // them.
        PaintDoor(sheet.From(Middle - 1.22f, 0), paint);
        PaintDoor(sheet.From(Middle + 0.02f, 0), paint);
        PaintSign(sheet, shop);
        foreach (float side in new[] { -1f, 1 })
        {
            // The windows are centred 3.3 from the middle, hence the step back by half of their
            // 1.5. That leaves room for the lamps, 2 from the middle, between the surround's edge
            // at 1.6 and the window frames at 2.45.
            Sheet window = sheet.From(Middle + side * 3.3f - 0.75f, 1.1f);
            window.Rect(-0.1f, -0.14f, 1.7f, 2.2f, surround);
            window.Glassy.LitBy(Room.Shaded(0.8f))
                .Gradient(0, 0, 1.5f, 1.95f, Colour.Hex(0x2F485E), Colour.Hex(0x6A8EAA));
            window.Rect(0.71f, 0, 0.08f, 2, surround);
            window.Rect(0, 1.25f, 1.5f, 0.08f, surround);
            sheet.Rect(Middle + side * 2 - 0.13f, 2.2f, 0.26f, 0.5f, Dark, 0.05f);
            sheet.Shining().Rect(Middle + side * 2 - 0.08f, 2.28f, 0.16f, 0.32f, Colour.Hex(0xFFE6A8));
        }
    }

    static void PaintLoadingDoor(Sheet sheet, Shop shop)
    {
        Colour paint = Colour.Hex(shop.Paint).LerpTo(Palette.OffWhite, 0.3f);
        sheet.Rect(1.4f, 0, Width - 2.8f, 3.15f, Dark);
        // Thirteen slats, each light at its top and dark at its foot, so the repeated jump in
        // shade reads as ribs. The last ends at 3.01, inside the dark opening of 3.15.
        for (float y = 0.15f; y < 2.9f; y += 0.22f)
            sheet.Gradient(1.55f, y, Width - 3.1f, 0.22f, paint.Shaded(0.75f), paint);
        // Four amber blocks on either side, just outside the opening, which runs from 1.4 to Width
        // - 1.4.
        for (float y = 0.2f; y < 1.6f; y += 0.4f)
        {
            sheet.Rect(1.1f, y, 0.3f, 0.2f, Palette.Amber);
            sheet.Rect(Width - 1.4f, y, 0.3f, 0.2f, Palette.Amber);
        }
        PaintSign(sheet, shop);
    }
}
